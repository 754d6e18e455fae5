using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>My eleven on a small pitch: one slot renderer per formation slot.</summary>
public class LiveMatchLineupView : Platform.Mvcs.View
{
    public List<MatchStateLineupFieldPlayerRenderer> fpRenderers = new();

    public void InitStrength(GetStrength callback)
    {
        foreach (var r in fpRenderers) r.getStrength = callback;
    }

    public void InitFreshnes(CheckIfPlayerTired callback)
    {
        foreach (var r in fpRenderers) r.checkIfPlayerTired = callback;
    }

    public void SetLineup(MatchStateLineupVO lineup)
    {
        for (var i = 0; i < fpRenderers.Count; i++) fpRenderers[i].Data = i < lineup.participants.Count ? lineup.participants[i] : null;
    }
}
