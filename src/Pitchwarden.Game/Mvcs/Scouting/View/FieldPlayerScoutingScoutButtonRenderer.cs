using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>
/// A row's scouting: the scout button while a slot is free and the scouts can learn more, "max" once they know
/// all, the countdown and the finish button (its coin price) while a scouting runs.
/// </summary>
public class FieldPlayerScoutingScoutButtonRenderer : Behaviour, IRenderer<FieldPlayerScoutingVO>,
    ISignalProvider<ScoutListFieldPlayerSignal, FieldPlayerScoutingVO>, ISignalProvider<FinishFieldPlayerScoutingSignal, FieldPlayerScoutingVO>
{
    public const int MAX_SCOUTING_LEVEL = 6;
    public const string MaxText = "max";
    private const float LabelLift = 13;

    public UiButton? finishButton;
    public UiLabel? finishPrice;
    public UiButton? scoutButton;
    public UiLabel? label;
    /// <summary>Says why the scout button cannot be pressed, when it cannot.</summary>
    public UiTooltip? tooltip;
    public FieldPlayerScoutingVO? _data;
    private readonly ScoutListFieldPlayerSignal _signal = new();
    private readonly FinishFieldPlayerScoutingSignal _finishSignal = new();
    private Routine? observeScouting;

    public ScoutListFieldPlayerSignal GetSignal(ScoutListFieldPlayerSignal? sample) => _signal;

    public FinishFieldPlayerScoutingSignal GetSignal(FinishFieldPlayerScoutingSignal? sample) => _finishSignal;

    public FieldPlayerScoutingVO? Data
    {
        get => _data;
        set
        {
            if (value == null) return;
            _data = value;
            Render();
        }
    }

    private void Render()
    {
        var data = _data!;
        if (scoutButton != null) scoutButton.Enabled = true;
        if (observeScouting != null) StopRoutine(observeScouting);
        observeScouting = null;
        var now = GameTimer.Now;
        if (data.instance is { } running && now < running.finishTimeStamp)
        {
            if (finishButton != null)
            {
                finishButton.GameObject.SetActive(true);
                finishButton.IsEnabled = true;
            }
            if (finishPrice != null) finishPrice.Text = running.finishInstantCost.ToString(CultureInfo.CurrentCulture);
            SetScoutable(false, "scouting_tip_running");
            if (IsActiveAndEnabled) observeScouting = StartRoutine(ObserveScouting(running));
            else ShowLabel(DurationFormatter.Format(running.finishTimeStamp - now, false));
            return;
        }
        finishButton?.GameObject.SetActive(false);
        var slots = data.slots;
        var busy = slots?.scoutings.Count(i => now < i.finishTimeStamp) ?? 0;
        if (busy < (slots?.maxAvailableSlots ?? 0))
        {
            if (data.instance != null && data.instance.level + data.baseScoutingLevel >= MAX_SCOUTING_LEVEL)
            {
                ShowLabel(MaxText);
                SetScoutable(false, "scouting_tip_max");
            }
            else
            {
                SetScoutable(true);
                label?.GameObject.SetActive(false);
            }
            return;
        }
        // every slot is busy: "max" stays, anything else goes
        ShowLabel(label?.Text == MaxText ? MaxText : "");
        SetScoutable(false, "scouting_tip_busy");
    }

    private void SetScoutable(bool on, string why = "scouting_scout")
    {
        // the collider stays, so that the pointer resting on the button still shows why
        if (scoutButton != null) scoutButton.Enabled = on;
        if (tooltip != null) tooltip.Text = Localization.Get(on ? "scouting_scout" : why) ?? "";
    }

    private void ShowLabel(string text)
    {
        if (label == null) return;
        label.GameObject.SetActive(true);
        // above the finish button while a scouting runs, else beside the scout button
        var at = label.Transform.LocalPosition;
        label.Transform.LocalPosition = at with { Y = finishButton is { GameObject.ActiveSelf: true } ? LabelLift : 0 };
        label.Text = text;
    }

    private IEnumerator ObserveScouting(FieldPlayerScoutingInstanceVO instance)
    {
        while (true)
        {
            var now = GameTimer.Now;
            ShowLabel(DurationFormatter.Format(instance.finishTimeStamp - now, false));
            yield return null;
            if (now < instance.finishTimeStamp) continue;
            SetScoutable(true);
            label?.GameObject.SetActive(false);
            finishButton?.GameObject.SetActive(false);
            observeScouting = null;
            yield break;
        }
    }

    /// <summary>Starts a scouting: every row's scout button goes off until the rows are drawn again.</summary>
    public void OnScout()
    {
        var rows = GameObject.Parent?.Parent;
        if (rows != null)
            foreach (var cell in rows.GetComponentsInChildren<FieldPlayerScoutingScoutButtonRenderer>(true))
                if (cell.scoutButton != null) cell.scoutButton.Enabled = false;
        if (_data != null) _signal.Dispatch(_data);
    }

    public void OnFinish()
    {
        if (finishButton != null) finishButton.IsEnabled = false;
        if (_data != null) _finishSignal.Dispatch(_data);
    }
}
