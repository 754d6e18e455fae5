using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Shows the next-match part or, in the own match's live window (from 100 s before the start to 6 minutes after),
/// the live part; while live, other clubs' matches are not calculated.
/// </summary>
public class NextMatchLiveMatchSwitchView : Platform.Mvcs.View, IMatchView
{
    public const long LiveAfterStart = 360000;
    public const string LiveKey = "home_live_match", WarmUpKey = "home_live_match_warm_up";

    public GameObject? nextMatch;
    public GameObject? liveMatch;
    /// <summary>The live part's badge: "warm-up" before the kick-off, "live now" from it.</summary>
    public UIExtendedLocalize? livePill;
    private string? pillKey;
    public bool isNextMatch;
    public bool isLiveMatch;
    public MatchVO? match { get; set; }
    public ClubVO? MyClub { set { } }

    public static bool IsInLiveWindow(MatchVO? m, long now) =>
        m is { isFinished: false } && m.startTime - now < LiveMatchUtil.OverallPreMatchTime && now < m.startTime + LiveAfterStart;

    protected override void Update() => Tick(GameTimer.Now);

    public void Tick(long now)
    {
        if (IsInLiveWindow(match, now))
        {
            ShowLiveMatch();
            var key = PillKey(match!, now);
            if (key != pillKey && livePill != null)
            {
                pillKey = key;
                livePill.Localize(key);
            }
        }
        else ShowNextMatch();
    }

    /// <summary>The badge's text: the live window opens before the kick-off, and the match is not live until it.</summary>
    public static string PillKey(MatchVO m, long now) => now < m.startTime ? WarmUpKey : LiveKey;

    public void ShowLiveMatch()
    {
        if (isLiveMatch) return;
        LiveMatchUtil.CanCalculateForeignMatches = false;
        isNextMatch = false;
        isLiveMatch = true;
        liveMatch?.SetActive(true);
        nextMatch?.SetActive(false);
    }

    public void ShowNextMatch()
    {
        if (isNextMatch) return;
        LiveMatchUtil.CanCalculateForeignMatches = true;
        isNextMatch = true;
        isLiveMatch = false;
        nextMatch?.SetActive(true);
        liveMatch?.SetActive(false);
    }

    // Hidden during the live window, nothing would lift the pause: lift it when the window has passed.
    protected override void OnDisable()
    {
        if (!isLiveMatch || match == null) return;
        var paused = match;
        GameTimer.AddTimer(paused.startTime + LiveAfterStart, () => ReleaseWhileHidden(paused));
    }

    public void ReleaseWhileHidden(MatchVO paused)
    {
        if (IsDestroyed || GameObject.ActiveInHierarchy || !isLiveMatch || !ReferenceEquals(paused, match)) return;
        LiveMatchUtil.CanCalculateForeignMatches = true;
        isLiveMatch = false;
    }
}
