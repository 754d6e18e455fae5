/*
 * Animates two bars per effect, one for the current value and one for the value after a
 * preparation. Setting Data or enabling the view starts Refresh, which draws once with animation
 * and then every second without. OnCentered stores the newly centred card and draws with animation
 * again. Draw does the calculation, and _animations records which update bars are moving, so that
 * the plain redraws leave those alone.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>
/// The bars half: per effect the current value and what the centred card, or the running preparation, would bring
/// it to. Redrawn every second, since the effects decay.
/// </summary>
public class ClubPreparationView : FrameworkView, IRenderer<ClubPreparationInstanceVO>
{
    public readonly Dictionary<ClubPreparationOption, UiProgressBar> currentSliders = new();
    public readonly Dictionary<ClubPreparationOption, UiProgressBar> updateSliders = new();
    public UiCenterOnChild? centerOnChild;
    public ClubPreparationRenderer? centeredElement;
    private ClubPreparationInstanceVO? _data;
    private Routine? updateData;
    private readonly Dictionary<ClubPreparationOption, Routine> _animations = new();

    public ClubPreparationInstanceVO? Data
    {
        get => _data;
        set
        {
            // Null is ignored, so the last instance stays on show.
            if (value == null) return;
            _data = value;
            StopRoutine(updateData);
            // A routine is started only on an active view; otherwise the field is left null and
            // OnEnable starts it later.
            updateData = IsActiveAndEnabled ? StartRoutine(Refresh()) : null;
        }
    }

    protected override void Start()
    {
        if (centerOnChild == null) return;
        centerOnChild.OnCenter += OnCentered;
        StartRoutine(FirstCentring());
    }

    protected override void OnEnable()
    {
        // The check prevents a second loop when the Data setter has already started one.
        if (_data != null && updateData is not { IsRunning: true }) updateData = StartRoutine(Refresh());
    }

    protected override void OnDestroy()
    {
        if (centerOnChild != null) centerOnChild.OnCenter -= OnCentered;
        base.OnDestroy();
    }

    private IEnumerator FirstCentring()
    {
        // The rows may not exist yet when Start runs, so this tries again each frame until
        // something is centred, then reports it directly.
        while (centerOnChild!.CenteredObject == null)
        {
            centerOnChild.Recenter();
            yield return null;
        }
        OnCentered(centerOnChild.CenteredObject);
    }

    public void OnCentered(GameObject? centered)
    {
        if (centered?.GetComponent<ClubPreparationRenderer>() is not { } card) return;
        centeredElement = card;
        if (_data != null) Draw(_data, true);
    }

    private IEnumerator Refresh()
    {
        Draw(_data!, true);
        while (true)
        {
            yield return new WaitForSeconds(1);
            Draw(_data!, false);
        }
    }

    /// <summary>Draws every effect that has both bars; an absent effect leaves its bars empty.</summary>
    public void Draw(ClubPreparationInstanceVO instance, bool animate)
    {
        // Failures are logged here and not passed on, so an error in one redraw does not end the
        // Refresh loop.
        try
        {
            foreach (var effect in currentSliders.Keys)
            {
                if (!updateSliders.TryGetValue(effect, out var update)) continue;
                if (!instance.effects.TryGetValue(effect, out var option))
                {
                    currentSliders[effect].Value = 0;
                    update.Value = 0;
                    continue;
                }
                var current = ClubPreparationUtil.CalculateCurrentValue(instance, option);
                currentSliders[effect].Value = current / 100;
                // While a preparation runs, the preview shows its own gain; once it is finished,
                // that of the centred card. With no card centred the update bars are emptied.
                var source = instance.isFinished ? centeredElement?.Data : instance.preparation;
                if (source != null && source.properties.TryGetValue(effect, out var amount))
                {
                    // Values are on a scale of 100 and bars on a scale of 1: a current value of 60
                    // and an amount of 20 move the bar from 0.6 to 0.8.
                    var target = (current + amount) / 100;
                    if (animate) Animate(effect, update, current / 100, target);
                    else if (!_animations.ContainsKey(effect)) update.Value = target;
                }
                else
                {
                    StopAnimation(effect);
                    update.Value = 0;
                }
            }
        }
        catch (Exception e)
        {
            Log.Exception("The club preparation bars could not be drawn", e);
        }
    }

    private void Animate(ClubPreparationOption effect, UiProgressBar bar, float start, float target)
    {
        StopAnimation(effect);
        if (!IsActiveAndEnabled)
        {
            bar.Value = target;
            return;
        }
        var routine = StartRoutine(BarAnimation(effect, bar, start, target));
        // A routine with nothing to animate can end inside StartRoutine, after removing its own
        // entry. Storing it then would leave a stale entry that blocks the redraws every second.
        if (routine.IsRunning) _animations[effect] = routine;
    }

    private void StopAnimation(ClubPreparationOption effect)
    {
        if (_animations.Remove(effect, out var running)) running.Stop();
    }

    /// <summary>
    /// Runs the bar from start to target in start ÷ 3 seconds; from an empty bar (which would divide by 0) in the
    /// theme's animation time.
    /// </summary>
    public static float AnimationSeconds(float start) => start > 0 ? start / 3 : Theme.AnimSeconds;

    private IEnumerator BarAnimation(ClubPreparationOption effect, UiProgressBar bar, float start, float target)
    {
        bar.Value = start;
        var seconds = AnimationSeconds(start);
        var elapsed = 0f;
        while (bar.Value < target)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            var t = Math.Clamp(elapsed / seconds, 0f, 1f);
            // Moves linearly by elapsed time: from 0.6 to 0.8 takes 0.2 seconds, so after 0.1
            // seconds the bar is at 0.7.
            bar.Value = start + (target - start) * t;
            if (t >= 1) break;
        }
        bar.Value = target;
        // Removing the entry lets the redraws every second write this bar again.
        _animations.Remove(effect);
    }
}
