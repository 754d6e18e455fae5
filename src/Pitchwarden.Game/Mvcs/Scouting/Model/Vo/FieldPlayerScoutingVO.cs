using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Scouting.Model.Vo;

/// <summary>One player of the scouting list, with what the scouts know of him.</summary>
public class FieldPlayerScoutingVO
{
    public FieldPlayerVO? fieldPlayer;
    /// <summary>List periods he still stays on the list; the index of his price.</summary>
    public int remainingTicks;
    public ScoutingVO? scouting;
    public FieldPlayerScoutingInstanceVO? instance;
    public ScoutingSlotsVO? slots;
    public int baseScoutingLevel;
    public int interestLevel;

    public List<ScoutingPricingVO>? pricing => scouting?.pricing;

    /// <summary>His signing price: the price at his remaining periods, held within the table; none for an empty table.</summary>
    public ScoutingPricingVO? Price
    {
        get
        {
            var table = pricing;
            if (table == null || table.Count == 0) return null;
            return table[Math.Clamp(remainingTicks, 0, table.Count - 1)];
        }
    }

    /// <summary>
    /// What is known of him now: the base level, plus the level of his scouting once it is complete; while it runs
    /// (and at its very finish) one level less.
    /// </summary>
    public int CurrentScoutingLevel
    {
        get
        {
            if (instance == null) return baseScoutingLevel;
            return GameTimer.Now > instance.finishTimeStamp ? baseScoutingLevel + instance.level : baseScoutingLevel + instance.level - 1;
        }
    }
}
