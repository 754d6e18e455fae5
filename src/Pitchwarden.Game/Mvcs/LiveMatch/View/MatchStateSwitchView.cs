using System.Collections;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// The pre-match carousel: during the last 100 s before kick-off it centres its pages one after the other on the
/// clock (clubs and tips, the lineups, the strength build-up) and tells the pages' views which one is centred.
/// </summary>
public class MatchStateSwitchView : Platform.Mvcs.View, ILiveMatchView
{
    public UiCenterOnChild? centerOnChild;
    public List<GameObject> uiDragScrollViews = new();
    public long startTime;
    public GameObject? oldTarget;
    public bool started;
    private Routine? _pass;

    protected override void Awake()
    {
        centerOnChild ??= GetComponent<UiCenterOnChild>();
        if (uiDragScrollViews.Count == 0)
            uiDragScrollViews = GameObject.GetComponentsInChildren<UiDragScrollView>(true).Select(d => d.GameObject).Distinct().ToList();
        base.Awake();
    }

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO? ownClub)
    {
        if (snapshot.match is not { } match) return;
        if (match.isStarted || match.isFinished)
        {
            StopRoutine(_pass);
            _pass = null;
            started = false;
            return;
        }
        startTime = match.startTime - LiveMatchUtil.OverallPreMatchTime;
        if (!started && Enabled && GameObject.ActiveInHierarchy) _pass = StartRoutine(Pass());
    }

    /// <summary>
    /// The page centred <paramref name="passed"/> ms into the pre-match phase: the first whose running sum of
    /// durations is strictly greater, with that sum; past all of them the count of durations and their sum.
    /// </summary>
    public static (int Page, long Checker) PageAt(long passed, IReadOnlyList<long> durations)
    {
        long checker = 0;
        for (var i = 0; i < durations.Count; i++)
        {
            checker += durations[i];
            if (passed < checker) return (i, checker);
        }
        return (durations.Count, checker);
    }

    private IEnumerator Pass()
    {
        started = true;
        // the centring component settles on its nearest page when it starts: the first pass comes after that
        if (oldTarget == null) yield return null;
        var (page, checker) = PageAt(GameTimer.Now - startTime, LiveMatchUtil.PRE_MATCH_SCREEN_TIMES);
        if (page >= uiDragScrollViews.Count) yield break;
        var wait = (float)(checker - (GameTimer.Now - startTime)) / 1000f;
        var target = uiDragScrollViews[page];
        // only a new page of the clock moves the carousel: the same page again (a kick-off put back, as the
        // tutorial's match is while its bubbles are read) would take back every page the manager swiped to
        if (target != oldTarget)
        {
            Notify(oldTarget, target);
            oldTarget = target;
            yield return WaitForEndOfFrame.Instance;
            centerOnChild?.CenterOn(target);
        }
        yield return new WaitForSeconds(wait);
        _pass = StartRoutine(Pass());
    }

    public void Notify(GameObject? oldTarget, GameObject? newTarget)
    {
        if (oldTarget is { IsDestroyed: false } && oldTarget.GetComponentInChildren<Platform.Mvcs.View>(true) is INotifyDraggedMeListener away) away.DraggedAway();
        if (newTarget is { IsDestroyed: false } && newTarget.GetComponentInChildren<Platform.Mvcs.View>(true) is INotifyDraggedMeListener to) to.DraggedToMe();
    }

    public void StopSounds() { }

    public void SetExchangePlayerButtonEnabled(bool enabled) { }
}
