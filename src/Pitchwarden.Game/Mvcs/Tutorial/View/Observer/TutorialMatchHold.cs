using System.Collections;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Impl;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Keeps the tutorial's match 6 s in the future while a step runs and arms its kick-off again when it ends. Only the
/// tutorial's own match is held: moving a real match would change its kick-off, which the server checks.
/// </summary>
public class TutorialMatchHold
{
    public const long HoldMs = 6000;

    private Routine? timeSetter;
    private Behaviour? host;
    private MatchVO? match;

    public MatchVO? Match => match;

    public void Start(Behaviour view, MatchVO? match)
    {
        if (match == null || !TutorialMatchService.IsTutorialMatch(match) || match.isStarted) return;
        this.match = match;
        GameTimer.RemoveTimer(match.startTime, match);
        host = view;
        timeSetter = view.IsDestroyed ? null : view.StartRoutine(Hold(match));
    }

    private static IEnumerator Hold(MatchVO match)
    {
        while (true)
        {
            match.startTime = GameTimer.Now + HoldMs;
            yield return null;
        }
    }

    /// <summary>Arms the kick-off at the held time; also after a skip.</summary>
    public void Release(InjectionBinder? binder)
    {
        if (match != null && binder?.GetBinding<StartMatchSignal>() != null)
            GameTimer.AddTimer<MatchVO>(match.startTime, binder.GetInstance<StartMatchSignal>().Dispatch, match);
        if (host is { IsDestroyed: false }) host.StopRoutine(timeSetter);
        timeSetter = null;
        host = null;
        match = null;
    }
}
