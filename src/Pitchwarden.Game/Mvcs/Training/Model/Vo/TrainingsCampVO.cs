using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>A trainings camp: the bonuses it adds to every own player, its stars and its price.</summary>
public class TrainingsCampVO : BaseVO
{
    /// <summary>With "_title" appended, the key of its name.</summary>
    public string? trainingsCampId;
    public int stars;
    public int moral;
    public int freshnes;
    public int form;
    /// <summary>Price in club money; 0 or less: priced in coins.</summary>
    public long currency1;
    public long currency2;
}
