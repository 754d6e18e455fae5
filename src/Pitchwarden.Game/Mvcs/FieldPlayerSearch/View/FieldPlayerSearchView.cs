/*
 * Holds the player search form: which options each slider offers, how the choices are remembered,
 * and how they become a query. Start hands out the option lists and then restores the stored
 * positions at the end of the frame. A press on the button stores the positions, blocks the button
 * and fires searchSignal; the mediator then reads the query, and later shows a result or frees the
 * button. A slider position stands for an index in its list, so list order and length decide what
 * a stored position means.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;

/// <summary>
/// The player search form: five sliders (position, age, position strength, potential, market value) remembered on the
/// device, and the search button; a result opens the transfers screen with the players found.
/// </summary>
public class FieldPlayerSearchView : Platform.Mvcs.View
{
    /// <summary>
    /// The preferences hold the raw slider position, not the option. A list that changes length
    /// therefore shifts old choices: 0.5 is index 2 of 5 options but index 3 of 6.
    /// </summary>
    public const string PREF_POSITION = "fieldPlayerSearchSliderPositionValue";
    public const string PREF_AGE = "fieldPlayerSearchSliderAgeValue";
    public const string PREF_POSITION_STRENGTH = "fieldPlayerSearchSliderPositionStrengthValue";
    public const string PREF_POTENTIAL = "fieldPlayerSearchSliderPotentialValue";
    public const string PREF_MARKET_VALUE = "fieldPlayerSearchSliderMarketValueValue";

    public UISearchSliderInput? position;
    public UISearchSliderInput? age;
    public UISearchSliderInput? positionStrength;
    public UISearchSliderInput? potential;
    public UISearchSliderInput? marketValue;
    public UiButton? searchButton;
    public readonly Signal searchSignal = new();

    /// <summary>
    /// The bench value is left out of the choices; none stays in, and PositionRenderer shows it as
    /// all positions.
    /// </summary>
    public static List<object> PositionOptions() =>
        Enum.GetValues<FieldPlayerPosition>().Where(p => p != FieldPlayerPosition.bench).Cast<object>().ToList();

    /// <summary>
    /// The open range comes first, so slider position 0, which is also the default when nothing is
    /// stored, means no limit.
    /// </summary>
    public static List<object> AgeOptions() => [new RangeVO<int>(null, null), new RangeVO<int>(18, 20), new RangeVO<int>(21, 25), new RangeVO<int>(26, 29), new RangeVO<int>(30, null)];

    public static List<object> PositionStrengthOptions() =>
        [new RangeVO<int>(null, null), new RangeVO<int>(50, 69), new RangeVO<int>(70, 79), new RangeVO<int>(80, 89), new RangeVO<int>(90, null)];

    public static List<object> PotentialOptions() =>
        [new RangeVO<int>(null, null), new RangeVO<int>(0, 2), new RangeVO<int>(3, 4), new RangeVO<int>(5, 6), new RangeVO<int>(7, 8), new RangeVO<int>(9, 10)];

    public static List<object> MarketValueOptions() =>
        [new RangeVO<long>(null, null), new RangeVO<long>(100000, 5000000), new RangeVO<long>(5000000, 20000000), new RangeVO<long>(20000000, 50000000), new RangeVO<long>(50000000, null)];

    /// <summary>The sliders with their stored-preference keys, in the order they are restored.</summary>
    private IEnumerable<(UISearchSliderInput? Input, string Key)> Sliders() =>
        [(position, PREF_POSITION), (age, PREF_AGE), (positionStrength, PREF_POSITION_STRENGTH), (potential, PREF_POTENTIAL), (marketValue, PREF_MARKET_VALUE)];

    protected override void Start()
    {
        base.Start();
        // Options have to be set before a slider moves: with an empty list GetValue gives null,
        // and RangeRenderer throws on null.
        position?.SetValues(PositionOptions());
        age?.SetValues(AgeOptions());
        positionStrength?.SetValues(PositionStrengthOptions());
        potential?.SetValues(PotentialOptions());
        marketValue?.SetValues(MarketValueOptions());
        StartRoutine(RestoreSliders());
    }

    private IEnumerator RestoreSliders()
    {
        yield return WaitForEndOfFrame.Instance;
        RestoreStoredChoices();
    }

    /// <summary>Puts every slider where the last search left it (the start when none is stored), showing its option.</summary>
    public void RestoreStoredChoices()
    {
        foreach (var (input, key) in Sliders())
        {
            if (input?.slider is not { } slider) continue;
            var before = slider.Value;
            slider.Value = Prefs.GetFloat(key, 0f);
            // a value that stays notifies nobody: the option is shown all the same
            if (MathF.Abs(before - slider.Value) < 1e-6f) slider.OnChange.ForEach(a => a());
        }
    }

    /// <summary>The search button's handler.</summary>
    public void OnSearch()
    {
        foreach (var (input, key) in Sliders())
            if (input?.slider is { } slider) Prefs.SetFloat(key, slider.Value);
        // Blocked before the dispatch, because a listener may free the button during it, as the
        // mediator does when no realm is known.
        SetSearchEnabled(false);
        searchSignal.Dispatch();
    }

    public void SetSearchEnabled(bool enabled)
    {
        if (searchButton != null) searchButton.Enabled = enabled;
    }

    /// <summary>
    /// The position is read as object, since an empty list then gives null and falls back to none,
    /// rather than to whichever enum value is zero. A slider that is not wired leaves its range
    /// null.
    /// </summary>
    public FieldPlayerQueryVO ReadQuery() => new()
    {
        age = age?.GetValue<RangeVO<int>>(),
        marketValue = marketValue?.GetValue<RangeVO<long>>(),
        position = position?.GetValue<object>() is FieldPlayerPosition p ? p : FieldPlayerPosition.none,
        positionStrength = positionStrength?.GetValue<RangeVO<int>>(),
        potential = potential?.GetValue<RangeVO<int>>(),
    };

    /// <summary>
    /// Each slider jumps to the option equal to the query's value; a value that equals no option
    /// leaves its slider where it was.
    /// </summary>
    public void ApplyQuery(FieldPlayerQueryVO query)
    {
        age?.SetValue(query.age);
        marketValue?.SetValue(query.marketValue);
        position?.SetValue(query.position);
        positionStrength?.SetValue(query.positionStrength);
        potential?.SetValue(query.potential);
    }

    public void ShowResult(List<FieldPlayerVO> players)
    {
        // The answer may come after the screen was closed.
        if (IsDestroyed || GameObject.IsDestroyed) return;
        if (players.Count > 0)
        {
            if (GameObject.GetComponent<MenuLinkView>() is { } link)
                link.ShowCustomContent(new ContentChangeData { template = link.target, name = MenuLinkView.RequestName, contextData = players });
            return;
        }
        SetSearchEnabled(true);
        UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("toast_empty_fieldplayer_search_result") ?? "toast_empty_fieldplayer_search_result", null, null);
    }

    public void ShowErrorMessage(string text, string title) => UiMessageFactory.ShowDefaultErrorMessage(text, title, null, false);
}
