/*
 * Fills one row of a player's review from a rated statistic. Assigning Data stores the value and
 * at once writes the arrow, the sentence and the icon into whichever widgets are wired. The
 * sentence is formatted with fPFirstName as it stands at that moment, so the name has to be set
 * before Data. Arrow and sentence test the same threshold, a rating below 1 counting as negative,
 * and therefore agree with each other.
 */
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>One rated statistic: its icon, an arrow up or down and the trainer's sentence about it.</summary>
public class FPSummaryStatisticRenderer : Behaviour, IRenderer<FPSummaryStatisticVO>
{
    public static readonly IReadOnlyDictionary<FPSummaryStatisticType, string> Icons = new Dictionary<FPSummaryStatisticType, string>
    {
        [FPSummaryStatisticType.participations] = "SeasonParticipation",
        [FPSummaryStatisticType.goals] = "SeasonAttack",
        [FPSummaryStatisticType.assists] = "SeasonAssists",
        [FPSummaryStatisticType.averageMoral] = "SeasonMorale",
        [FPSummaryStatisticType.injuryDuration] = "SeasonInjuries",
        [FPSummaryStatisticType.redCards] = "SeasonRedCard",
        [FPSummaryStatisticType.goalFreeMatches] = "SeasonDefence",
        [FPSummaryStatisticType.age] = "SeasonAge",
    };

    public UiSprite? icon;
    public UiSprite? indicator;
    public UiLabel? description;
    public string fPFirstName = "";
    private FPSummaryStatisticVO? _data;

    public FPSummaryStatisticVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Null is stored but draws nothing, so the widgets keep what the previous statistic
            // put there.
            if (value != null) Render(value);
        }
    }

    /// <summary>The sentence's key: the type as declared, then "_negativ" below a rating of 1, else "_positiv".</summary>
    public static string DescriptionKey(FPSummaryStatisticVO stat) =>
        "season_summary_fp_statistic_" + stat.type + (stat.rating < 1 ? "_negativ" : "_positiv");

    private void Render(FPSummaryStatisticVO stat)
    {
        if (indicator != null) indicator.SpriteName = stat.rating < 1 ? "ArrowRed" : "ArrowGreen";
        if (description != null) description.Text = Localization.Format(DescriptionKey(stat), fPFirstName) ?? "";
        // A type without an entry in Icons leaves the sprite already shown.
        if (icon != null && Icons.TryGetValue(stat.type, out var sprite)) icon.SpriteName = sprite;
    }
}
