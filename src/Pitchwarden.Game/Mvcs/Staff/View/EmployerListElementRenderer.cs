/*
 * Draws one shop entry and relays its buy button. Assigning Data stores the entry and redraws the
 * row, and null hides it. Awake attaches OnBuy to the button, OnBuy dispatches the current entry
 * on the row's own signal, and OnDestroy detaches it. Widgets are optional: Render skips those
 * that are not assigned.
 */
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Staff.View;

/// <summary>One staff shop row: name, kind, bonus, contract days, stars and the price in its currency.</summary>
public class EmployerListElementRenderer : Platform.Engine.Behaviour, IRenderer<EmployerVO>, ISignalProvider<BuyEmployerListSignal, EmployerVO>
{
    public UiLabel? nameLabel;
    public UiLabel? type;
    public UiSprite? picture;
    public UiLabel? bonusLabel;
    public UiLabel? duration;
    public UiLabel? price;
    public UiSprite? c1;
    public UiSprite? c2;
    public UiButton? buyButton;
    public UiSprite? stars;
    public UiSprite? characterPortrait;

    private readonly BuyEmployerListSignal buySignal = new();
    private readonly CurrencyFormatter currencyFormatter = new();
    private EmployerVO? _data;
    /// <summary>
    /// True while OnBuy is attached, so a repeated Awake adds no second handler, which would
    /// dispatch one click twice.
    /// </summary>
    private bool _wired;

    /// <summary>
    /// The argument's value is ignored; the row returns the same signal each time, so listeners
    /// survive a change of Data.
    /// </summary>
    public BuyEmployerListSignal GetSignal(BuyEmployerListSignal? sample) => buySignal;

    public EmployerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    protected override void Awake()
    {
        if (buyButton == null || _wired) return;
        buyButton.ClickHandlers.Add(OnBuy);
        _wired = true;
    }

    protected override void OnDestroy()
    {
        if (buyButton != null && _wired) buyButton.ClickHandlers.Remove(OnBuy);
        _wired = false;
    }

    private void OnBuy()
    {
        // The entry is read at the click, so a reused row dispatches what it shows now and not
        // what it held when the button was wired.
        if (_data != null) buySignal.Dispatch(_data);
    }

    /// <summary>Hides the row when one of the hired staff has the row entry's category.</summary>
    public void SetEmployerInstances(List<EmployerInstanceVO> instances)
    {
        // Call this after Data is set: it compares with the current entry, and a later assignment
        // shows the row again through Render. It only hides and never shows a row.
        if (_data == null) return;
        foreach (var instance in instances)
            if (instance.employer?.category == _data.category)
            {
                GameObject.SetActive(false);
                return;
            }
    }

    /// <summary>The price text: premium coins as a plain number when there is no club-money price.</summary>
    public static string PriceText(EmployerVO entry, CurrencyFormatter formatter) =>
        entry.currency1Cost < 1 ? entry.currency2Cost.ToString(System.Globalization.CultureInfo.InvariantCulture) : formatter.Format((long)entry.currency1Cost);

    // one day is singular; no days is "0 days", not "0 day"
    public static string DurationKey(EmployerVO entry) => entry.contractDuration == 1 ? "property_day_template" : "property_days_template";

    /// <summary>
    /// Zero and negative counts are raised to one, so 0 gives ClubStar1 and 3 gives ClubStar3;
    /// there is no upper limit.
    /// </summary>
    public static string StarsSprite(int stars) => "ClubStar" + Math.Max(1, stars);

    private void Render()
    {
        if (_data == null)
        {
            GameObject.SetActive(false);
            return;
        }
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        // A name without a translation shows its key, while the other localized texts fall back to
        // an empty string.
        if (nameLabel != null) nameLabel.Text = Localization.Get(_data.nameKey) ?? _data.nameKey;
        if (type != null) type.Text = Localization.Get(StaffUtil.GetCategoryLocalizationKey(_data.category)) ?? "";
        if (bonusLabel != null) bonusLabel.Text = Localization.Get(_data.bonusDescription) ?? "";
        if (duration != null) duration.Text = Localization.Format(DurationKey(_data), _data.contractDuration) ?? "";
        if (price != null) price.Text = PriceText(_data, currencyFormatter);
        if (stars != null) stars.SpriteName = StarsSprite(_data.stars);
        // The two tests are complementary, so one sprite shows at a time: a currency2Cost of 0
        // shows c1, and 1 or more shows c2.
        if (c1 != null) c1.GameObject.SetActive(_data.currency2Cost < 1);
        if (c2 != null) c2.GameObject.SetActive(_data.currency2Cost > 0);
    }
}
