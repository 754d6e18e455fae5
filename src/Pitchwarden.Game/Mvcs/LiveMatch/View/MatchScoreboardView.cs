using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// The live-match screen's scoreboard: both clubs with their badges, the score, the phase with the minute or the
/// countdown, the match's progress, the reward with its collect button, and the way back. It ticks once a second
/// so that a running match or a countdown moves on.
/// </summary>
public class MatchScoreboardView : Platform.Mvcs.View
{
    public const float TickSeconds = 1f;

    public readonly Signal tickSignal = new();
    public readonly Signal collectSignal = new();
    public readonly Signal backSignal = new();

    public UiLabel? competitionLabel;
    public UiLabel? homeName;
    public UiLabel? guestName;
    public ClubCrest? homeBadge;
    public ClubCrest? guestBadge;
    public UiLabel? scoreLabel;
    public UiLabel? phaseLabel;
    public UiSprite? livePill;
    public UiProgressBar? progress;
    public UiLabel? rewardHint;
    public GameObject? rewardRow;
    public UiSprite? cashIcon;
    public UiLabel? cashLabel;
    public UiLabel? coinLabel;
    public UiButton? collectButton;
    public GameObject? collectedMark;
    public UiButton? backButton;
    private float _sinceTick;

    protected override void Awake()
    {
        collectButton?.AddOnClick(() => collectSignal.Dispatch());
        backButton?.AddOnClick(() => backSignal.Dispatch());
        base.Awake();
    }

    // The header is switched off over the stadium: the back key takes the screen's own back button.
    protected override void LateUpdate()
    {
        if (backButton is { IsEnabled: true, GameObject.ActiveInHierarchy: true } && BackKeyInput.ReleasedThisFrame) backSignal.Dispatch();
    }

    protected override void Update()
    {
        _sinceTick += Time.UnscaledDeltaTime;
        if (_sinceTick < TickSeconds) return;
        _sinceTick = 0;
        tickSignal.Dispatch();
    }

    public void ShowClubs(string competition, ClubVO? home, string homeText, ClubVO? guest, string guestText)
    {
        Set(competitionLabel, competition);
        Set(homeName, homeText);
        Set(guestName, guestText);
        homeBadge?.Show(home);
        guestBadge?.Show(guest);
    }

    public void ShowScore(string score, string phase, Rgba phaseColour, bool live, float matchProgress)
    {
        Set(scoreLabel, score);
        Set(phaseLabel, phase);
        if (phaseLabel != null) phaseLabel.Color = phaseColour;
        if (livePill != null) livePill.GameObject.SetActive(live);
        if (progress != null) progress.Value = Math.Clamp(matchProgress, 0f, 1f);
    }

    /// <summary>No reward yet: the hint instead of the row.</summary>
    public void ShowRewardHint(string hint)
    {
        rewardRow?.SetActive(false);
        if (rewardHint == null) return;
        rewardHint.GameObject.SetActive(true);
        rewardHint.Text = hint;
    }

    public void ShowReward(string cash, bool hasCash, string coins, bool canCollect, bool collected)
    {
        rewardHint?.GameObject.SetActive(false);
        rewardRow?.SetActive(true);
        // without ticket revenue the cash symbol stays, greyed
        if (cashIcon != null) cashIcon.Color = hasCash ? Theme.Primary : Theme.Disabled;
        Set(cashLabel, cash);
        Set(coinLabel, coins);
        collectButton?.GameObject.SetActive(canCollect);
        collectedMark?.SetActive(collected);
    }

    private static void Set(UiLabel? label, string? text)
    {
        if (label != null) label.Text = text ?? "";
    }
}
