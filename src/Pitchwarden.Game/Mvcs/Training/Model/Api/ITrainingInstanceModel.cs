using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Training.Model.Api;

/// <summary>The identity map of training instances; instances carry no time stamp, so these queries read the map itself.</summary>
public interface ITrainingInstanceModel : IModel<TrainingInstanceVO>
{
    /// <summary>The running ones.</summary>
    List<TrainingInstanceVO> GetActiveTrainingInstances();

    /// <summary>The running ones and the finished ones whose unlock time lies ahead.</summary>
    List<TrainingInstanceVO> GetAllTrainingInstances();
}
