/*
 * Shows one sponsorship deal as a list row and reports a press on its button. Setting Data stores
 * the deal and fills the labels and icons; Awake hooks the button to OnClick, which dispatches the
 * stored deal through the signal that GetSignal hands out. Labels, icons and button are optional,
 * so each is checked for null before use.
 */
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Sponsoring.View;

/// <summary>One deal: name, long description, contract days and what it pays, in money or coins; its button signs it.</summary>
public class SponsorListElementRenderer : Platform.Engine.Behaviour, IRenderer<SponsorshipVO>, ISignalProvider<SponsorshipSelectedSignal, SponsorshipVO>
{
    private SponsorshipVO? _data;
    public UiLabel? sponsorshipName, amount, description, duration;
    public UiSprite? c1, c2;
    public UiButton? chooseButton;
    private readonly CurrencyFormatter cf = new();
    private readonly SponsorshipSelectedSignal sponsorSelectedSignal = new();
    private bool _wired;

    public SponsorshipSelectedSignal GetSignal(SponsorshipSelectedSignal? sample) => sponsorSelectedSignal;

    public SponsorshipVO? Data
    {
        get => _data;
        set
        {
            // A null leaves the row as it was: the earlier deal stays on show and is still the one
            // a press dispatches.
            if (value == null) return;
            _data = value;
            // When no translation is found the name falls back to the key itself, while the
            // description falls back to empty text.
            if (sponsorshipName != null) sponsorshipName.Text = (Localization.Get(value.loca_key ?? "") ?? value.loca_key ?? "").ToUpperInvariant();
            if (description != null) description.Text = (Localization.Get(value.loca_key + "_description_long") ?? "").ToUpperInvariant();
            if (duration != null) duration.Text = DurationText(value.duration).ToUpperInvariant();
            if (amount != null) amount.Text = AmountText(value, cf);
            // One icon shows at a time, in step with AmountText: a currency1 of 250 turns on c1, a
            // currency1 of 0 turns on c2.
            c1?.GameObject.SetActive(value.currency1 > 0);
            c2?.GameObject.SetActive(value.currency1 <= 0);
        }
    }

    /// <summary>The contract's whole days: the singular text below 2 days (36 hours read as 1 day).</summary>
    public static string DurationText(long durationMs)
    {
        // Days drops the part day, so 47 hours give 1 and 20 hours give 0.
        var days = TimeSpan.FromMilliseconds(durationMs).Days;
        return Localization.Format(days < 2 ? "property_day_template" : "property_days_template", days) ?? days.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Money when the deal pays at least 1 of it, else its coins as a plain number.</summary>
    public static string AmountText(SponsorshipVO deal, CurrencyFormatter cf) =>
        deal.currency1 >= 1 ? cf.Format(deal.currency1) : deal.currency2.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        // The flag keeps a second Awake from adding the handler twice, which would dispatch each
        // press twice.
        if (chooseButton == null || _wired) return;
        chooseButton.ClickHandlers.Add(OnClick);
        _wired = true;
    }

    protected override void OnDestroy()
    {
        if (chooseButton != null && _wired) chooseButton.ClickHandlers.Remove(OnClick);
        _wired = false;
    }

    public void OnClick()
    {
        if (_data != null) sponsorSelectedSignal.Dispatch(_data);
    }
}
