using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;

/// <summary>One club's preparation state and its effect values.</summary>
public class ClubPreparationInstanceVO : BaseVO
{
    public ClubVO? club;
    public ClubPreparationVO? preparation;
    public int slotCount;
    public long startTime;
    public long endTime;
    public bool isFinished;
    /// <summary>An effect without an entry is absent, not 0.</summary>
    public Dictionary<ClubPreparationOption, ClubPreparationOptionVO> effects = new();
    public int prematureFinishCost;
    public long fallOffInterval;
    /// <summary>Every effect loses this much per <see cref="fallOffInterval"/>.</summary>
    public float fallOffValue;
    /// <summary>Read from a match snapshot; no model holds it.</summary>
    public bool isSnapshot;
}
