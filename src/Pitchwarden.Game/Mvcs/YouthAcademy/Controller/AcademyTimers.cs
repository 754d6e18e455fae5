using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>The academy's timers on the game clock, at the times the records carry.</summary>
public static class AcademyTimers
{
    /// <summary>At the first perk's end the whole set is loaded again.</summary>
    public static void ArmReload(List<AcademyPerkVO> perks, ReloadPerksSignal reload)
    {
        if (perks.Count == 0) return;
        GameTimer.AddTimer(perks[0].endTimeStamp, reload.Dispatch, perks);
    }

    public static void ArmExpiry(YouthPlayerVO yp, RemoveYouthPlayerSignal remove) =>
        GameTimer.AddTimer(yp.expiteTimeStamp, remove.Dispatch, yp);

    public static void ArmPerkEnd(AcademyPerkVO perk, UnApplyPerkSignal unApply) =>
        GameTimer.AddTimer(perk.endTimeStamp, unApply.Dispatch, perk);

    /// <summary>
    /// Leaves out of the list (not the model) whoever has expired, arms the others' expiry, clears ended perks from
    /// their youth players (the perk keeps its side) and arms the end of the running ones.
    /// </summary>
    public static List<YouthPlayerVO> Update(List<YouthPlayerVO> list, RemoveYouthPlayerSignal remove, UnApplyPerkSignal unApply)
    {
        var now = GameTimer.Now;
        var kept = new List<YouthPlayerVO>(list.Count);
        foreach (var yp in list)
        {
            if (yp == null) continue;
            if (yp.expiteTimeStamp < now) continue;
            kept.Add(yp);
            ArmExpiry(yp, remove);
            if (yp.perk == null) continue;
            if (yp.perk.endTimeStamp < now) yp.perk = null;
            else ArmPerkEnd(yp.perk, unApply);
        }
        return kept;
    }
}
