/*
 * Translates match events into show, hide and fade calls on the pressure bar, which may appear in
 * the scene later than this component. Start runs FindBar, which searches at the end of the frame
 * and then once per frame until the bar exists. Until then Show only remembers its event, and
 * SetNextChance parks its values in a WaitForBar routine.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View3d.Ui;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;

/// <summary>The event stage's side of the pressure bar: it finds the bar over the pitch and tells it each event and notice.</summary>
public class UIPressureBar : Behaviour
{
    public const float FadeSeconds = 1f;

    public LiveMatchPressureBar3D? bar;
    public MatchEventVO? currentEvent;

    protected override void Start() => StartRoutine(FindBar());

    private IEnumerator FindBar()
    {
        yield return WaitForEndOfFrame.Instance;
        bar ??= GameObject.FindObjectOfType<LiveMatchPressureBar3D>();
        // An event that came before this first search is replayed now that there is a bar to show
        // it.
        if (bar != null && currentEvent != null)
        {
            Show(currentEvent);
            yield break;
        }
        while (bar == null)
        {
            yield return null;
            bar = GameObject.FindObjectOfType<LiveMatchPressureBar3D>();
        }
        // With no event so far there is nothing to display, so the bar starts hidden.
        if (currentEvent == null) bar.SetBarVisible(false);
    }

    public void Show(MatchEventVO matchEvent)
    {
        // Stored before the null check, so that FindBar can pick up an event that arrived too
        // early.
        currentEvent = matchEvent;
        if (bar == null) return;
        switch (matchEvent.eventType)
        {
            case MatchEventType.goal:
                bar.FadeBarInOutDuringSequence(true, 3.3f, FadeSeconds);
                break;
            case MatchEventType.end or MatchEventType.sequence:
                bar.SetBarVisible(false);
                break;
            // Stands after the goal and sequence cases, so those types keep their own treatment
            // whatever IsChance says of them.
            case var type when LiveMatchStateMediator.IsChance(type):
                bar.FadeBarInOutDuringSequence(false, 2.6f, FadeSeconds);
                break;
            case MatchEventType.start:
                bar.FadeBarInOutDuringSequence(true, 0, FadeSeconds);
                break;
            case MatchEventType.misskick:
                bar.FadeBarInOutDuringSequence(true, 1.5f, FadeSeconds);
                break;
            default:
                bar.SetBarVisible(true);
                break;
        }
    }

    public void SetNextChance(bool? isHomeChance, long realTime)
    {
        if (bar != null)
        {
            bar.SetTarget(isHomeChance, realTime);
            return;
        }
        StartRoutine(WaitForBar(isHomeChance, realTime));
    }

    /// <summary>
    /// Does not search itself: it polls the field that FindBar fills, then sets owner and target
    /// before making the bar visible.
    /// </summary>
    private IEnumerator WaitForBar(bool? isHomeChance, long realTime)
    {
        while (bar == null) yield return null;
        bar.SetBallOwner(true, true);
        bar.SetTarget(isHomeChance, realTime);
        bar.SetBarVisible(true);
    }

    public void SetBarVisible(bool visible) => bar?.SetBarVisible(visible);
}
