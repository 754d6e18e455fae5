/*
 * Tests the player search form, from slider positions through the chosen options to the query and
 * the stored preferences. The constructor builds the form without a scene: one row per criterion
 * with a slider, a label and a renderer, then the options each slider offers. Tests set options or
 * preferences, let the view restore or search, and read the query, the texts and the search
 * button. Preferences and the engine are static and the data folder is on disk, so each test
 * starts with cleared preferences in a new temporary folder and Dispose removes both.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config;
using Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.FieldPlayerSearch;

public sealed class FieldPlayerSearchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-search-").FullName;
    private readonly FieldPlayerSearchView view;
    private readonly UiButton button;

    public FieldPlayerSearchTests()
    {
        // The engine is reset and the data folder opened before the preferences are cleared, so
        // the clearing acts on this test's own folder setup.
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        DataFolder.Open(_folder);
        Prefs.DeleteAll();
        var form = new GameObject("Form");
        // The label and the star sprite are added before the renderer factory runs, because the
        // potential renderer fetches the label from the option object while it is being created.
        UISearchSliderInput Input(string name, int steps, Func<GameObject, Component> renderer)
        {
            var row = new GameObject(name, form);
            var slider = UiFactory.Slider(row, "Slider", 300, 0, steps);
            var option = new GameObject("Option", row);
            option.AddComponent(new UiLabel());
            new GameObject("Stars", option).AddComponent(new UiSprite());
            option.AddComponent(renderer(option));
            return row.AddComponent(new UISearchSliderInput { slider = slider, optionRenderer = option });
        }
        button = UiFactory.Button(form, "SearchButton", "Search", 200, 48);
        view = form.AddComponent(new FieldPlayerSearchView
        {
            position = Input("Position", 13, _ => new PositionRenderer { localozationPrefix = "property_fieldplayer_position_" }),
            age = Input("Age", 5, _ => new RangeRenderer { propertyName = "age" }),
            positionStrength = Input("PositionStrength", 5, _ => new RangeRenderer { propertyName = "positionStrength" }),
            potential = Input("Potential", 6, o => new PotentialRangeRenderer { label = o.GetComponent<UiLabel>() }),
            marketValue = Input("MarketValue", 5, _ => new RangeRenderer { propertyName = "marketValue" }),
            searchButton = button,
        });
        // The options must be in place before a test restores, sets or reads a value, as a slider
        // position only has a meaning relative to the number of options.
        view.position!.SetValues(FieldPlayerSearchView.PositionOptions());
        view.age!.SetValues(FieldPlayerSearchView.AgeOptions());
        view.positionStrength!.SetValues(FieldPlayerSearchView.PositionStrengthOptions());
        view.potential!.SetValues(FieldPlayerSearchView.PotentialOptions());
        view.marketValue!.SetValues(FieldPlayerSearchView.MarketValueOptions());
    }

    /// <summary>
    /// The preferences are cleared while the engine is still up, and the folder goes last. An
    /// IOException on deletion is ignored, so leftover files don't turn a passed test into a failed
    /// one.
    /// </summary>
    public void Dispose()
    {
        Prefs.DeleteAll();
        Engine.Shutdown();
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    private static string Text(UISearchSliderInput input) => input.optionRenderer!.GetComponent<UiLabel>()!.Text;

    /// <summary>
    /// The index is the value times the count, rounded down and held at the last option. 0.5 of 5
    /// is 2.5 and gives 2, 0.16 of 6 is 0.96 and gives 0. The value 1 would give 5 of 5, one past
    /// the end, and gives 4 instead.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 0)]
    [InlineData(5, 0.5f, 2)]
    [InlineData(5, 0.999f, 4)]
    [InlineData(5, 1f, 4)]
    [InlineData(6, 0.95f, 5)]
    [InlineData(6, 0.16f, 0)]
    [InlineData(13, 1f, 12)]
    public void A_slider_value_picks_its_share_of_the_options_and_the_end_the_last(int count, float value, int index) =>
        Assert.Equal(index, UISearchSliderInput.Index(count, value));

    /// <summary>
    /// ValueOf and Index must be inverse for each position. If rounding put a value just below its
    /// share, a restored slider would show the option before the chosen one.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(13)]
    public void Setting_an_option_puts_the_stepped_slider_where_reading_it_gives_the_same_option(int count)
    {
        for (var i = 0; i < count; i++)
            Assert.Equal(i, UISearchSliderInput.Index(count, UISearchSliderInput.ValueOf(i, count)));
        view.age!.SetValue(new RangeVO<int>(26, 29));
        Assert.Equal(new RangeVO<int>(26, 29), view.age.GetValue<RangeVO<int>>());
        Assert.Equal("26-29", Text(view.age));
    }

    /// <summary>
    /// Null bounds stand for a range open on both sides, so an untouched form doesn't narrow the
    /// search.
    /// </summary>
    [Fact]
    public void Without_stored_choices_every_slider_offers_any_and_the_position_is_none()
    {
        view.RestoreStoredChoices();
        var query = view.ReadQuery();
        Assert.Equal(FieldPlayerPosition.none, query.position);
        Assert.Equal(new RangeVO<int>(null, null), query.age);
        Assert.Equal(new RangeVO<long>(null, null), query.marketValue);
        // The full name is needed because inside Pitchwarden.Game.Tests a plain Localization
        // resolves to the test namespace of that name.
        Assert.Equal(Pitchwarden.Game.Util.Localization.Get(PositionRenderer.AnyKey), Text(view.position!));
        Assert.Equal(Pitchwarden.Game.Util.Localization.Get("property_fieldPlayer_age_all"), Text(view.age!));
    }

    [Fact]
    public void A_search_stores_the_sliders_and_the_next_visit_restores_them()
    {
        // Preferences hold the raw slider value, not the option. 0.95 of 6 options is 5.7, so the
        // sixth is chosen, the range 9 to 10 with the sprite ClubStar10.
        Prefs.SetFloat(FieldPlayerSearchView.PREF_POTENTIAL, 0.95f);
        view.RestoreStoredChoices();
        Assert.Equal(new RangeVO<int>(9, 10), view.potential!.GetValue<RangeVO<int>>());
        Assert.Equal("ClubStar10", view.potential.optionRenderer!.GetComponentInChildren<UiSprite>(true)!.SpriteName);
        view.position!.SetValue(FieldPlayerPosition.goalkeeper);
        view.marketValue!.SetValue(new RangeVO<long>(5000000, 20000000));
        var money = new Pitchwarden.Game.Util.Formatter.CurrencyFormatter();
        Assert.Equal(money.Format(5000000) + "-" + money.Format(20000000), Text(view.marketValue));
        var sent = 0;
        view.searchSignal.AddListener(() => sent++);
        // A search signals once and disables the button, which keeps a second click from sending
        // again until something frees it.
        view.OnSearch();
        Assert.Equal(1, sent);
        Assert.False(button.Enabled);
        // Clearing first leaves the position as the single stored choice. The slider is then moved
        // to none, so goalkeeper can only come back from the preference.
        Prefs.DeleteAll();
        Prefs.SetFloat(FieldPlayerSearchView.PREF_POSITION, view.position.slider!.Value);
        view.position.SetValue(FieldPlayerPosition.none);
        view.RestoreStoredChoices();
        Assert.Equal(FieldPlayerPosition.goalkeeper, view.ReadQuery().position);
    }

    [Fact]
    public void A_club_without_realm_or_a_failed_search_frees_the_search_button_again()
    {
        var failed = new SearchForFieldPlayersFailedSignal();
        // The club has an id but no realm, so the search can't go out and the mediator has to give
        // the button back itself.
        var mediator = view.GameObject.AddComponent(new FieldPlayerSearchMediator
        {
            view = view, clubModel = new ClubModel { MyClub = new ClubVO { id = "mine" } }, searchNowSignal = new SearchForFieldPlayersSignal(),
            resultAvailebleSignal = new SearchResultAvailableSignal(), failedSignal = failed, resetSignal = new ResetFieldPlayerSearchQuerySignal(),
        });
        // Registering connects the mediator to the view and the failed signal, so it comes before
        // the search and the dispatch.
        mediator.OnRegister();
        view.OnSearch();
        Assert.True(button.Enabled);
        // Disabled again by hand, so the next assertion can only pass through the failed signal
        // and not through the release before it.
        button.Enabled = false;
        failed.Dispatch();
        Assert.True(button.Enabled);
    }
}
