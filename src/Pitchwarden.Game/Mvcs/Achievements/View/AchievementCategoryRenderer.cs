/*
 * Draws one achievement category and reports a press on its collect button. Assigning Data chooses
 * between button and bar, then sets the texts; the bar's target is the rung picked by
 * NextEarnable. A press dispatches the category's id through the row's own signal and changes
 * nothing in the row. New state shows only when Data is assigned again.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Achievements.Config;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Localization = Pitchwarden.Game.Util.Localization;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Achievements.View;

/// <summary>
/// A category's row: a glowing collect button while one of its rungs waits to be collected, otherwise the bar
/// towards its next earnable rung.
/// </summary>
public class AchievementCategoryRenderer : Behaviour, IRenderer<AchievementCategoryVO>, ISignalProvider<CollectAchievementListSignal, string>
{
    public const string KeyPrefix = "screen_achievements_achievement_";
    public const string FinishedKey = "screen_achievements_achievement_progress_finished";

    public UiLabel? headline;
    public UiLabel? description;
    public UiSprite? icon;
    public UiProgressBar? progressbar;
    public UiLabel? progressbarLabel;
    public UiButton? collectButton;
    public GameObject? glow;
    public readonly CollectAchievementListSignal collectAchievmentSignal = new();
    private AchievementCategoryVO? data;
    private bool _wired;

    public CollectAchievementListSignal GetSignal(CollectAchievementListSignal? sample) => collectAchievmentSignal;

    protected override void Awake()
    {
        // The flag keeps a repeated Awake from adding the handler twice, which would dispatch two
        // collects per press.
        if (collectButton == null || _wired) return;
        collectButton.AddOnClick(CollectRewardClick);
        _wired = true;
    }

    protected override void Start()
    {
        progressbarLabel ??= progressbar?.GameObject.GetComponentInChildren<UiLabel>(true);
        // Data may have been assigned before the bar's label was found, so it is applied again to
        // fill that label.
        if (data != null) Data = data;
    }

    public AchievementCategoryVO? Data
    {
        get => data;
        set
        {
            // Null is ignored: the row keeps its former category and look.
            if (value == null) return;
            data = value;
            var progress = value.achievementProgress;
            var list = value.achievmentList ?? new List<AchievementVO>();
            // One listed rung is enough, and it takes precedence over the bar. Without progress or
            // an unlocked list nothing is collectable.
            var collectable = progress?.unlockedAchievements is { } unlocked && list.Exists(a => unlocked.Contains(a.id?.ToString() ?? ""));
            var next = NextEarnable(list);
            if (collectable)
            {
                progressbar?.GameObject.SetActive(false);
                collectButton?.GameObject.SetActive(true);
                glow?.SetActive(true);
            }
            else if (next != null)
            {
                // Reached only with a rung to aim at; for an empty ladder the button, glow and bar
                // stay as they were.
                progressbar?.GameObject.SetActive(true);
                collectButton?.GameObject.SetActive(false);
                glow?.SetActive(false);
                UpdateBar(value, next);
            }
            var id = value.id?.ToString();
            NGUIUtils.LocalizeLabel(headline, KeyPrefix + id + "_headline");
            NGUIUtils.LocalizeLabel(description, KeyPrefix + id + "_description");
        }
    }

    /// <summary>The first rung whose predecessors are earned; the last one when all are earned; none for an empty ladder.</summary>
    public static AchievementVO? NextEarnable(IReadOnlyList<AchievementVO> ladder)
    {
        if (ladder.Count == 0) return null;
        var candidate = ladder[0];
        // The loop runs to the end, so the last earned predecessor decides. With earned flags yes,
        // yes, no, no the candidate moves to index 1, then 2, and stays there; with none earned it
        // remains the first rung.
        for (var i = 1; i < ladder.Count; i++)
            if (ladder[i - 1].earned) candidate = ladder[i];
        return candidate;
    }

    /// <summary>The bar's value: the counter over the limit, unclamped; a limit of 0 counts as reached.</summary>
    public static float BarValue(int counter, int limit) => limit == 0 ? 1f : (float)counter / limit;

    /// <summary>The bar's text: the counter held to 0 … limit, over the limit.</summary>
    public static string BarText(int counter, int limit) =>
        Math.Clamp(counter, 0, Math.Max(0, limit)).ToString(CultureInfo.InvariantCulture) + " / " + limit.ToString(CultureInfo.InvariantCulture);

    private void UpdateBar(AchievementCategoryVO category, AchievementVO next)
    {
        try
        {
            var progress = category.achievementProgress;
            var key = category.id?.ToString() ?? "";
            var counter = 0;
            // A category without a counter gets a 0 written into the shared progress object;
            // without progress the counter is just 0.
            if (progress != null && !progress.achievementsProgress.TryGetValue(key, out counter)) progress.achievementsProgress[key] = 0;
            // For a limit of 10, a counter of 7 gives 0.7 and "7 / 10", while 12 gives 1.2 and "10
            // / 10": only the text is clamped.
            var value = BarValue(counter, next.limit);
            // The next rung is itself earned only when the ladder's last one is, so the finished
            // text and a full bar replace the count.
            if (progressbarLabel != null && next.earned)
            {
                value = 1;
                progressbarLabel.Text = (Localization.Get(FinishedKey) ?? FinishedKey).ToUpperInvariant();
            }
            else if (progressbarLabel != null) progressbarLabel.Text = BarText(counter, next.limit);
            if (progressbar != null) progressbar.Value = value;
        }
        catch (Exception e)
        {
            // Logged and not passed on, so the Data setter still goes on to set the headline and
            // description.
            Log.Exception("Cannot draw the achievement bar of " + category.id?.ToString(), e);
        }
    }

    public void CollectRewardClick()
    {
        // Before any category is assigned, or for one without an id, a press does nothing.
        if (data?.id is { } id) collectAchievmentSignal.Dispatch(id.ToString());
    }
}
