/*
 * Draws one camp in a cell and reports a press of its button. Awake hides the content and disables
 * the button; setting Data with a camp fills the labels, reveals both and ends the loading
 * spinner. BuyThis only dispatches buySignal, and the mediator that listens decides whether a
 * booking follows.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.View;

/// <summary>One camp of the overlay: name, stars, the three bonuses and the price; its button books it.</summary>
public class TrainingsCampElementRenderer : Behaviour, IRenderer<TrainingsCampVO>
{
    public UiLabel? currencyCost;
    public GameObject? currency1;
    public GameObject? currency2;
    public UiSprite? stars;
    public UiLabel? nameLabel;
    public UiLabel? bonus1Value;
    public UiLabel? bonus2Value;
    public UiLabel? bonus3Value;
    public SpinnerFeature? spinner;
    public UiButton? applyButton;
    /// <summary>What the cell shows without a camp; hidden while one is shown.</summary>
    public GameObject? content;
    private readonly CurrencyFormatter cf = new();
    private TrainingsCampVO? _data;
    /// <summary>
    /// Carries the cell and not the camp, so the listener reads Data at the moment of the press and
    /// can check it for null.
    /// </summary>
    public readonly Signal<TrainingsCampElementRenderer> buySignal = new();

    protected override void Awake()
    {
        // a cell without a camp stays hidden with its button off
        content?.SetActive(false);
        if (applyButton != null) applyButton.IsEnabled = false;
    }

    public TrainingsCampVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            // Undoes what Awake did, so the content is visible from the first camp on.
            content?.SetActive(true);
            if (applyButton != null) applyButton.IsEnabled = true;
            if (nameLabel != null) nameLabel.Text = (Localization.Get(value.trainingsCampId + "_title") ?? "").ToUpperInvariant();
            // The star count picks the sprite by name: 3 stars give "ClubStar3", so a sprite must
            // exist for each count in use.
            if (stars != null) stars.SpriteName = "ClubStar" + value.stars.ToString(CultureInfo.InvariantCulture);
            if (bonus1Value != null) bonus1Value.Text = "+" + value.form.ToString(CultureInfo.InvariantCulture);
            if (bonus2Value != null) bonus2Value.Text = "+" + value.freshnes.ToString(CultureInfo.InvariantCulture);
            if (bonus3Value != null) bonus3Value.Text = "+" + value.moral.ToString(CultureInfo.InvariantCulture);
            // One price is shown, and currency1 wins: 500 and 5 show the formatted 500 with the
            // first icon, while 0 and 5 show a plain 5 with the second. If both are 0, the second
            // icon stands beside a 0.
            var money = value.currency1 > 0;
            if (currencyCost != null) currencyCost.Text = money ? cf.Format(value.currency1) : value.currency2.ToString(CultureInfo.InvariantCulture);
            currency1?.SetActive(money);
            currency2?.SetActive(!money);
            // The delay needs a running routine, so a cell that is not active ends its spinner at
            // once.
            if (IsActiveAndEnabled) StartRoutine(FinishSpinner());
            else spinner?.FinishLoading();
        }
    }

    private IEnumerator FinishSpinner()
    {
        // Keeps the spinner up for 0.2 seconds after the data came.
        yield return new WaitForSeconds(0.2f);
        spinner?.FinishLoading();
    }

    public void BuyThis() => buySignal.Dispatch(this);
}
