/*
 * Extends the list of category rows with a pop-up for one achievement. Setting Achievement only
 * fills the pop-up; ShowAchievement makes it visible and starts the routine that hides it.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Achievements.Config;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.View;

/// <summary>The achievements screen: a row per category and the pop-up of an earned achievement.</summary>
public class AchievementCategoryListView : ListView<AchievementCategoryVO>
{
    public const float PopUpSeconds = 6;

    public AchievementRenderer? achievementVORenderer;
    private Signal<string>? _collectAchievementSignal;
    private AchievementVO? _achievement;
    private Routine? _hide;

    /// <summary>
    /// The first read fixes the signal for good, so the list must be set by then; otherwise an
    /// unconnected signal is kept.
    /// </summary>
    public Signal<string> CollectAchievementSignal =>
        _collectAchievementSignal ??= list?.GetSignal<CollectAchievementListSignal, string>() ?? new Signal<string>();

    public AchievementVO? Achievement
    {
        get => _achievement;
        set
        {
            _achievement = value;
            if (achievementVORenderer != null) achievementVORenderer.Data = value;
        }
    }

    /// <summary>Shows the pop-up for six seconds; a later achievement starts the six seconds afresh.</summary>
    public void ShowAchievement()
    {
        achievementVORenderer?.ShowAchievement(true);
        // Without this the older routine would hide the newer pop-up early: shown at 0 s and again
        // at 4 s, it would vanish at 6 s instead of 10 s.
        if (_hide != null) StopRoutine(_hide);
        _hide = StartRoutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(PopUpSeconds);
        // Cleared first, so a later call does not stop a routine that has already ended.
        _hide = null;
        achievementVORenderer?.ShowAchievement(false);
    }
}
