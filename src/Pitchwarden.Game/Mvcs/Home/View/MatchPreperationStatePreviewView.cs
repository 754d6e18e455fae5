/*
 * Turns the preparation bonus into a bar, a text and a colour. SetData divides the bonus by its
 * largest value, gives that share to the bar and its percentage to GradeOf, then picks the label
 * key and bar colour of the resulting grade.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>How well the club is prepared for the next match: the preparation bonus as a share of its largest value, in four grades.</summary>
public class MatchPreperationStatePreviewView : Platform.Mvcs.View
{
    public const int PERCENT_MAX = 100;

    public enum Grade { none, minimum, medium, maximum }

    public UIExtendedLocalize? label;
    public UiProgressBar? progressBar;
    public UiSprite? progressbarForeground;
    /// <summary>
    /// The three thresholds must rise, because GradeOf tests the highest first; a medium one at or
    /// above the maximum would never be reached. With 40, 60 and 80, a percent of 40 gives none, 60
    /// minimum, 61 medium and 81 maximum.
    /// </summary>
    public int threshHoldMinPreparation = 40;
    public int threshHoldMediumPreparation = 60;
    public int threshHoldMaxPreparation = 80;
    public string? minThresholdLocaKey, medThresholdLocaKey, maxThresholdLocaKey, noPreperationLocaKey;
    public Rgba minThresholdColor, medThresholdColor, maxThresholdColor, noPreperationColor;

    public void SetData(TacticSettingsInstanceVO? tacticSettings, LineupVO? lineup)
    {
        // A share, not a percentage: half the largest bonus gives 0.5 for the bar and 50 for the
        // grade, which is minimum by default.
        var level = ClubStrengthUtil.CalculatePreparationBonus(tacticSettings, lineup) / ClubStrengthUtil.PREPARATION_MATCH_STRENGTH_BONUS;
        var grade = GradeOf(level * 100.0f);
        if (progressBar != null) progressBar.Value = level;
        var (key, colour) = grade switch
        {
            Grade.maximum => (maxThresholdLocaKey, maxThresholdColor),
            Grade.medium => (medThresholdLocaKey, medThresholdColor),
            Grade.minimum => (minThresholdLocaKey, minThresholdColor),
            _ => (noPreperationLocaKey, noPreperationColor),
        };
        label?.Localize(key);
        // Alpha is forced to opaque, so a colour configured with zero alpha still shows.
        if (progressbarForeground != null) progressbarForeground.Color = colour with { A = 255 };
    }

    /// <summary>Strictly above a threshold reaches its grade; exactly on it stays below.</summary>
    public Grade GradeOf(float percent) =>
        percent > threshHoldMaxPreparation ? Grade.maximum
        : percent > threshHoldMediumPreparation ? Grade.medium
        : percent > threshHoldMinPreparation ? Grade.minimum
        : Grade.none;
}
