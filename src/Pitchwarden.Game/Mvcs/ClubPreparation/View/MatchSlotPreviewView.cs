using System.Collections;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>
/// A home tile that is open until the next match comes close: closed once the time left until the match's
/// pre-match screens is below <see cref="lockedInterval"/>, showing that time. A small stand-in for the home
/// screen's match-slot tile base (see ClubPreparationContext's list).
/// </summary>
public abstract class MatchSlotPreviewView<T> : FrameworkView, IRenderer<T>
{
    /// <summary>The pre-match screens begin this long before a match's start.</summary>
    public const long PreMatchMs = 100000;

    public MatchVO? nextMatch;
    public long lockedInterval;
    public GameObject? openLook;
    public GameObject? closedLook;
    public UiLabel? stateLabel;
    public UiButton? button;
    /// <summary>Where the button leads.</summary>
    public Action? link;
    public readonly Signal requireDataSignal = new();

    public abstract T? Data { get; set; }

    /// <summary>Whether the tile is closed at this time.</summary>
    public bool IsClosedAt(long now) => nextMatch != null && nextMatch.startTime - PreMatchMs - now < lockedInterval;

    protected override void Awake()
    {
        button?.AddOnClick(() => { if (!IsClosedAt(GameTimer.Now)) link?.Invoke(); });
        base.Awake();
    }

    protected override void Start()
    {
        requireDataSignal.Dispatch();
        StartRoutine(Lock());
    }

    private IEnumerator Lock()
    {
        while (true)
        {
            var now = GameTimer.Now;
            var closed = IsClosedAt(now);
            openLook?.SetActive(!closed);
            closedLook?.SetActive(closed);
            if (stateLabel != null)
                stateLabel.Text = closed ? DurationFormatter.FormatCountdown(Math.Max(0, nextMatch!.startTime - PreMatchMs - now)) : "";
            yield return new WaitForSeconds(1);
        }
    }
}
