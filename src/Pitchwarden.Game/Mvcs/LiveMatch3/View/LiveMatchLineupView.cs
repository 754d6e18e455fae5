using System.Numerics;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>My eleven on a small pitch: one slot renderer per formation slot.</summary>
public class LiveMatchLineupView : Platform.Mvcs.View
{
    public List<MatchStateLineupFieldPlayerRenderer> fpRenderers = new();
    /// <summary>When set, each slot is placed by its formation position on a pitch of this size (own goal on the left).</summary>
    public Vector2? pitchSize;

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
        for (var i = 0; i < fpRenderers.Count; i++)
        {
            fpRenderers[i].Data = i < lineup.participants.Count ? lineup.participants[i] : null;
            if (pitchSize is { } size && i < lineup.lineupPositions.Length) Place(fpRenderers[i], lineup.lineupPositions[i], size);
        }
    }

    // a formation position runs from -1 (left wing) to 1 across and from 0 (own goal) forward
    private static void Place(MatchStateLineupFieldPlayerRenderer slot, Vector2 formation, Vector2 size) =>
        UiTransform.Of(slot.GameObject).LocalPosition = new Vector2(-size.X / 2 + Math.Clamp(formation.Y, 0, 1) * size.X * 1.05f + 40,
            -Math.Clamp(formation.X, -1, 1) * size.Y / 2);
}
