using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;

/// <summary>
/// One perk of the current set. Bound both ways to at most one youth player until <see cref="endTimeStamp"/>;
/// the set's premium perk stays locked until bought (<see cref="unlockedUntil"/>).
/// </summary>
public class AcademyPerkVO : BaseVO
{
    public ClubVO? club;
    public AcademyPerkId perkId;
    /// <summary>0 silver, 1 gold, 2 black.</summary>
    public int rarity;
    public int increase;
    public long createdTimeStamp;
    public YouthPlayerVO? youthPlayer;
    public long endTimeStamp;
    public long duration;
    public bool premium;
    public long? unlockedUntil;
}
