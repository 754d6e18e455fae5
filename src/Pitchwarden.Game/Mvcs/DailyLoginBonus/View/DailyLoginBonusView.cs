/*
 * Decides when the bonus overlay exists and passes data to its renderer. Each assignment of Data
 * either builds the content from the template, when a bonus is due and the tutorial allows it, or
 * redraws content that is already there. After building it, the view dispatches openOverlay; Open
 * then activates the content and restarts the bars, and Close destroys it. Tiers may arrive before
 * or after the content, as they are kept here and passed on at each render.
 */
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.View;

/// <summary>
/// The daily login bonus in the overlay queue. The overlay is built from its template only while a bonus is due
/// (and no unfinished tutorial runs), once a session; closing destroys it.
/// </summary>
public class DailyLoginBonusView : Platform.Mvcs.View, IRenderer<DailyLoginBonusInstanceVO>, IOverlay
{
    public Prefab? dailyLoginBonusPrefab;
    public DailyLoginBonusRenderer? rewardRenderer;
    private DailyLoginBonusInstanceVO? _data;
    private List<DailyLoginBonusVO>? _bonuses;
    public GameObject? _prefab;
    public readonly Signal openOverlay = new();
    public float showRewardFXDelayInSeconds = 0.5f;
    public TutorialInstanceVO? tutorialInstance;
    /// <summary>Whether the tutorial lets the overlay open; without an instance it always does.</summary>
    public Func<TutorialInstanceVO, bool> tutorialAllows = t => t.isFinished;

    string IOverlay.Name => "DailyLoginBonusView";

    public DailyLoginBonusInstanceVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            ShowBonusOverlayIfShallBeShown();
        }
    }

    public void SetBonuses(List<DailyLoginBonusVO> bonuses)
    {
        _bonuses = bonuses;
        rewardRenderer?.SetBonuses(bonuses, showRewardFXDelayInSeconds);
    }

    public void ShowBonusOverlayIfShallBeShown()
    {
        if (_data == null) return;
        // The due check applies only to building: data that is no longer due still reaches an
        // existing overlay, which then shows the collected state.
        if (_prefab == null && _data.IsDue && (tutorialInstance == null || tutorialAllows(tutorialInstance)) && dailyLoginBonusPrefab != null)
        {
            // Measured before the content becomes a child, or its own widgets would count towards
            // the depth it is raised by.
            var above = NextDepth();
            _prefab = dailyLoginBonusPrefab.Instantiate();
            _prefab.SetParent(GameObject);
            foreach (var w in _prefab.GetComponentsInChildren<UiWidget>(true)) w.Depth += above;
            rewardRenderer = _prefab.GetComponent<DailyLoginBonusRenderer>();
            Render();
            openOverlay.Dispatch();
        }
        else if (_prefab != null) Render();
    }

    private void Render()
    {
        if (rewardRenderer == null) return;
        // The tiers go first, because assigning Data draws at once.
        if (_bonuses != null) rewardRenderer.SetBonuses(_bonuses, showRewardFXDelayInSeconds);
        rewardRenderer.Data = _data;
    }

    /// <summary>
    /// One above the deepest widget under this view: 7 gives 8, and no widgets give 1.
    /// </summary>
    private int NextDepth() => GameObject.GetComponentsInChildren<UiWidget>(true).Select(w => w.Depth).DefaultIfEmpty(0).Max() + 1;

    public void Open()
    {
        GameObject.SetActive(true);
        if (rewardRenderer == null) return;
        rewardRenderer.GameObject.SetActive(true);
        rewardRenderer.StopRoutines();
        // Runs after activation, since the renderer starts no routine on an inactive object.
        rewardRenderer.StartBarAnimation();
        rewardRenderer.waitForShowingFXinSeconds = showRewardFXDelayInSeconds;
    }

    public void Close()
    {
        if (_prefab != null) GameObject.Destroy(_prefab);
        // Clearing both references lets later data that is due build the content again.
        _prefab = null;
        rewardRenderer = null;
    }

    public void SetActive(bool active)
    {
        if (rewardRenderer != null) rewardRenderer.GameObject.SetActive(active);
    }
}
