/*
 * Shows one running preparation and reports the player's wish to finish it through finishSignal.
 * Assigning Data fills the labels, resets the buttons and starts a countdown routine, which swaps
 * the premature button for the free one at the end. Both buttons end in the same signal, and the
 * view that owns the panel passes it on.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>The running preparation: its countdown, then the free finish; before the end the premature finish for its price.</summary>
public class ClubPreparationInstanceRenderer : Behaviour, IRenderer<ClubPreparationInstanceVO>
{
    public LocalizedLabel? header;
    public UiLabel? timer;
    public UiLabel? prematureFinishButtonLabel;
    public UiButton? finishButton;
    public UiButton? prematureFinishButton;
    public LocalizedLabel? description;
    public LocalizedLabel? effect;
    public GameObject? blackBackground;
    private ClubPreparationInstanceVO? _data;
    /// <summary>
    /// The current countdown, kept so that it can be stopped or found still running.
    /// </summary>
    private Routine? trainingDurationUpdate;
    /// <summary>
    /// The number is the premium to spend: 0 for the free finish, the instance's price for the
    /// premature one.
    /// </summary>
    public readonly Signal<ClubPreparationInstanceVO, int> finishSignal = new();

    public ClubPreparationInstanceVO? Data
    {
        get => _data;
        set
        {
            // Null is ignored, so the panel keeps its previous instance.
            if (value == null) return;
            _data = value;
            var preparation = value.preparation;
            header?.Localize(preparation?.loca_key ?? "");
            description?.Localize((preparation?.loca_key ?? "") + "_description");
            if (ClubPreparationTexts.MainEffect(preparation) is { } main) effect?.Localize(main.Key, main.Parameter);
            else effect?.Localize("");
            // Undoes what an earlier finish or countdown hid, since the panel is reused for the
            // next preparation.
            blackBackground?.SetActive(true);
            finishButton?.GameObject.SetActive(false);
            timer?.GameObject.SetActive(true);
            prematureFinishButton?.GameObject.SetActive(true);
            if (prematureFinishButtonLabel != null) prematureFinishButtonLabel.Text = value.prematureFinishCost.ToString(CultureInfo.InvariantCulture);
            // Without this, the old countdown would run beside the new one.
            StopRoutine(trainingDurationUpdate);
            // An inactive panel starts no routine here; OnEnable does it once the panel is shown.
            trainingDurationUpdate = IsActiveAndEnabled ? StartRoutine(Countdown()) : null;
        }
    }

    protected override void Awake()
    {
        finishButton?.AddOnClick(OnFinishButtonClick);
        prematureFinishButton?.AddOnClick(OnPrematureButtonClick);
    }

    protected override void OnEnable()
    {
        // The check for a running routine keeps a second countdown from starting.
        if (_data != null && trainingDurationUpdate is not { IsRunning: true }) trainingDurationUpdate = StartRoutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        while (_data != null)
        {
            // Read afresh each round, so a changed end time counts at once. With an end of 10000,
            // a clock of 9999 still shows 1 remaining, and 10000 ends the loop.
            var remaining = _data.endTime - GameTimer.Now;
            if (remaining <= 0) break;
            if (timer != null) timer.Text = DurationFormatter.FormatCountdown(remaining);
            yield return null;
        }
        // An instance already past its end gets here in the first round, without a wait.
        timer?.GameObject.SetActive(false);
        finishButton?.GameObject.SetActive(true);
        prematureFinishButton?.GameObject.SetActive(false);
    }

    public void OnFinishButtonClick()
    {
        if (_data == null) return;
        // Hidden before the signal goes out, so the same finish cannot be pressed twice.
        finishButton?.GameObject.SetActive(false);
        blackBackground?.SetActive(false);
        finishSignal.Dispatch(_data, 0);
    }

    // Finishing early costs premium coins: it asks first, and spends only on the answer yes.
    public void OnPrematureButtonClick()
    {
        // One question at a time; a destroyed dialog no longer blocks a new one.
        if (_data == null || _question is { IsDestroyed: false }) return;
        var cost = _data.prematureFinishCost;
        var body = Localization.Format("dialog_body_finish_preparation_now", cost) ?? "";
        _question = UiMessageFactory.ShowDefaultDecisionMessage(body, DialogTexts.Get("dialog_headline_finish_preparation_now"), "club_preparation_finish_now", null,
            ConfirmPrematureFinish, null, false);
    }

    /// <summary>
    /// The open question, or null once it was answered with yes.
    /// </summary>
    private AbstractUIDecision? _question;

    public void ConfirmPrematureFinish()
    {
        _question = null;
        // The countdown may run out while the question is open; then nothing is spent and the free
        // finish is left to the player.
        if (_data == null || _data.endTime <= GameTimer.Now) return;
        prematureFinishButton?.GameObject.SetActive(false);
        blackBackground?.SetActive(false);
        finishSignal.Dispatch(_data, _data.prematureFinishCost);
    }
}
