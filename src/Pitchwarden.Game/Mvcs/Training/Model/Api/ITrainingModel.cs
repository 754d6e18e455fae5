using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Training.Model.Api;

/// <summary>The training catalogue by name, and the pre-match lock interval.</summary>
public interface ITrainingModel
{
    /// <summary>Milliseconds before a match's pre-match screens in which trainings are locked.</summary>
    long LockedInterval { get; set; }

    /// <summary>The registered training; an unknown name registers a placeholder, so every reference shares one object.</summary>
    TrainingVO? GetByName(string? name);

    /// <summary>Every registered training, placeholders included.</summary>
    List<TrainingVO> GetAllTrainings();

    /// <summary>The loaded, enabled trainings whose staff requirement is met, in catalogue order.</summary>
    List<TrainingVO> GetAllAvailableTrainings();

    void Add(TrainingVO training);

    void Add(List<TrainingVO> trainings);
}
