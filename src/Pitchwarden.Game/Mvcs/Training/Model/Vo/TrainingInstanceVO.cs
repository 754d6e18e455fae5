using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>A player's running training; its fields arrive with the training feature.</summary>
public class TrainingInstanceVO : BaseVO
{
}
