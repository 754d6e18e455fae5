using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>A trainings camp: the bonuses it adds to every own player. Stars and prices come with the training feature.</summary>
public class TrainingsCampVO : BaseVO
{
    public int moral;
    public int freshnes;
    public int form;
}
