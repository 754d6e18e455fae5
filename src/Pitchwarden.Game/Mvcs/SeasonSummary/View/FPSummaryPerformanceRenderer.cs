using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>One player's review: the card, his rating with its arrow, the trainer's words, his statistics and his reward.</summary>
public class FPSummaryPerformanceRenderer : Behaviour, IRenderer<FPSummaryVO>
{
    public FPSummaryStatisticRenderer[] performaceStats = [];
    public UiLabel? trainerFeedbackText;
    public UiLabel? evaluationText;
    public UiSprite? evaluationIndicator;
    public FPSummaryProfileRenderer? profileRenderer;
    public FPSummaryStrenghtRenderer? strengthBar;
    public FPSummaryPotentialRenderer? potentialRenderer;
    private FPSummaryVO? _data;

    public FPSummaryVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value != null) Render(value);
        }
    }

    /// <summary>A green arrow from 1, a red one from −999 to −1, none otherwise.</summary>
    public static string? ArrowOf(int overallRating) => overallRating >= 1 ? "ArrowGreen" : overallRating is >= -999 and <= -1 ? "ArrowRed" : null;

    /// <summary>The statistics by weight, the strongest ratings either way first.</summary>
    public static List<FPSummaryStatisticVO> Ordered(IEnumerable<FPSummaryStatisticVO> stats) =>
        stats.OrderByDescending(s => Math.Abs(s.rating)).ToList();

    private void Render(FPSummaryVO data)
    {
        var player = data.fieldPlayer;
        if (strengthBar != null) strengthBar.Strenght = player?.strength ?? 0;
        if (potentialRenderer != null) potentialRenderer.PotenttialStars = player?.potentialStars ?? 0;
        if (profileRenderer != null) profileRenderer.Data = player;
        if (evaluationIndicator != null)
        {
            var arrow = ArrowOf(data.overallRating);
            evaluationIndicator.Enabled = arrow != null;
            if (arrow != null) evaluationIndicator.SpriteName = arrow;
        }
        Util.Ui.NGUIUtils.LocalizeLabel(evaluationText, "season_summary_fp_evaluation_rating_level_" + data.ratingLevel);
        Util.Ui.NGUIUtils.LocalizeLabel(trainerFeedbackText, "season_summary_trainer_feedback_rating_level_" + data.ratingLevel);
        var stats = Ordered(data.significantStats);
        for (var i = 0; i < performaceStats.Length; i++)
        {
            var slot = performaceStats[i];
            slot.GameObject.SetActive(i < stats.Count);
            if (i >= stats.Count) continue;
            slot.fPFirstName = player?.firstName ?? "";
            slot.Data = stats[i];
        }
    }

    /// <summary>
    /// The reward played once the card has appeared. The record already holds a strength reward, so the bar rises
    /// from the strength before it to the strength now; a potential reward changes the stars.
    /// </summary>
    public void OnPropertyTweensFinished()
    {
        if (_data?.reward is not { } reward || _data.fieldPlayer is not { } player) return;
        switch (reward.rewardType)
        {
            case FPSummaryRewardType.strength:
                var to = player.strength;
                var from = to - reward.amount;
                if (reward.amount >= 0 && to >= player.potential)
                    UiMessageFactory.ShowDefaultInfoMessage(Localization.Format("toast_fieldplayer_reached_max_strength", player.name) ?? "", null, null);
                if (from != to) strengthBar?.IncreaseStrength(from, to);
                break;
            case FPSummaryRewardType.potential:
                potentialRenderer?.SetNewStars((int)reward.amount);
                break;
        }
    }
}
