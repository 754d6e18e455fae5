/*
 * Shows the seconds left until a match starts, worked out anew from the game clock on each Update
 * instead of being counted down in a field. Awake and SetSnapshot decide whether the view is
 * enabled, and both draw once at once.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>The whole seconds to kick-off, counted down every frame until the start.</summary>
public class MatchCountDownView : Platform.Mvcs.View, ILiveMatchView
{
    public MatchSnapshotVO? snapshot;
    public UiLabel? label;

    protected override void Awake()
    {
        base.Awake();
        Enabled = snapshot?.match is { } match && GameTimer.Now <= match.startTime;
        Render();
    }

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO? ownClub)
    {
        this.snapshot = snapshot;
        Enabled = snapshot != null;
        Render();
    }

    /// <summary>
    /// Whole seconds, rounded down and never negative: 1999 ms left gives 1, 999 ms gives 0, and a
    /// start already past gives 0.
    /// </summary>
    public static long SecondsLeft(long startTime, long now) => Math.Max(0, (startTime - now) / 1000);

    protected override void Update() => Render();

    private void Render()
    {
        if (snapshot?.match is { } match && label != null) label.Text = SecondsLeft(match.startTime, GameTimer.Now).ToString(CultureInfo.InvariantCulture);
    }

    public void StopSounds() { }

    public void SetExchangePlayerButtonEnabled(bool enabled) { }
}
