/*
 * Checks which entries the staff shop offers and what its rows and the staff tiles show for them.
 * The catalogue and the list of hired staff are plain models without a binder; Add and Hire fill
 * them by asking for an unknown code or id, which creates the object. The list comes from the
 * mediator's ShopEntries, while rows and tiles are real view components whose labels, sprites and
 * active states are read after Data is set. Expected texts come from the same packaged
 * localization table that the views use.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using Texts = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Tests.Staff;

/// <summary>What the staff shop lists and how its rows and the staff tiles show an entry.</summary>
public sealed class StaffShopTests : IDisposable
{
    private readonly EmployerModel _catalogue = new();
    private readonly EmployerInstanceModel _hired = new();

    public StaffShopTests()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        // the packaged table: other tests leave their own small tables behind
        Texts.LoadCSV(PackagedResources.LoadBytes(Texts.PackagedTable), false);
        Texts.language = "English";
    }

    public void Dispose() => Engine.Shutdown();

    /// <summary>
    /// GetByShortCode creates a missing entry and returns a known one, so a second call with the
    /// same code changes the first entry.
    /// </summary>
    private EmployerVO Add(string shortCode, EmployerCategory category, bool enabled = true)
    {
        var entry = _catalogue.GetByShortCode(shortCode);
        entry.category = category;
        entry.isEnabled = enabled;
        return entry;
    }

    /// <summary>
    /// GetById creates the instance inside the hired list, so the entry's category counts as taken
    /// from here on. The contract ends in one day, 86,400,000 milliseconds.
    /// </summary>
    private EmployerInstanceVO Hire(EmployerVO entry, string id)
    {
        var instance = _hired.GetById(id)!;
        instance.employer = entry;
        instance.endTime = GameTimer.Now + 86_400_000;
        instance.updateTimeStamp = 1;
        return instance;
    }

    /// <summary>
    /// The filter is state of the catalogue model and has to be set before ShopEntries reads it.
    /// </summary>
    private List<string> Listed(EmployerCategory filter)
    {
        _catalogue.shopFilter = filter;
        return EmployerListMediator.ShopEntries(_catalogue, _hired).Select(e => e.shortCode).ToList();
    }

    [Fact]
    public void The_shop_lists_enabled_entries_of_free_categories_in_short_code_text_order()
    {
        Add("scout_2", EmployerCategory.scout);
        Add("scout_10", EmployerCategory.scout);
        Add("scout_3", EmployerCategory.scout, enabled: false);
        var coach = Add("coach_1", EmployerCategory.coach);
        Add("analyst_1", EmployerCategory.analyst);

        // Sorted as text, so scout_10 comes before scout_2 because 1 sorts before 2; scout_3 is
        // missing because it is disabled.
        Assert.Equal(["scout_10", "scout_2"], Listed(EmployerCategory.scout));
        // without a category the shop shows every category
        Assert.Equal(["analyst_1", "coach_1", "scout_10", "scout_2"], Listed(EmployerCategory.none));

        // One hired coach takes the whole category out of the shop, both under its own filter and
        // in the unfiltered list; removing the coach brings it back.
        var hired = Hire(coach, "i1");
        Assert.Empty(Listed(EmployerCategory.coach));
        Assert.DoesNotContain("coach_1", Listed(EmployerCategory.none));
        _hired.Remove(hired);
        Assert.Equal(["coach_1"], Listed(EmployerCategory.coach));
    }

    /// <summary>
    /// A currency1 price below 1 makes the row show the other price. With both at 0 it shows 0
    /// beside the icon of currency1. Only a duration of 1 uses the singular text; 0 and 2 use the
    /// plural.
    /// </summary>
    [Theory]
    [InlineData(1200, 0, true, false, 1, "property_day_template")]
    [InlineData(0, 300, false, true, 0, "property_days_template")]
    [InlineData(0, 0, true, false, 2, "property_days_template")]
    public void A_row_shows_the_price_in_its_currency_with_its_icon_and_the_days(int cost1, int cost2, bool c1, bool c2, int days, string durationKey)
    {
        // The parts are assigned before the renderer is added to the row and gets its data, since
        // it writes to them when Data is set.
        var row = new GameObject("Row");
        var r = new EmployerListElementRenderer
        {
            price = row.AddComponent(new UiLabel()),
            duration = new GameObject("Duration", row).AddComponent(new UiLabel()),
            stars = new GameObject("Stars", row).AddComponent(new UiSprite()),
            c1 = new GameObject("C1", row).AddComponent(new UiSprite()),
            c2 = new GameObject("C2", row).AddComponent(new UiSprite()),
        };
        row.AddComponent(r);
        r.Data = new EmployerVO { shortCode = "coach_1", currency1Cost = cost1, currency2Cost = cost2, contractDuration = days, stars = 0 };

        var expectedPrice = cost1 < 1 ? cost2.ToString(System.Globalization.CultureInfo.InvariantCulture) : new CurrencyFormatter().Format((long)cost1);
        Assert.Equal(expectedPrice, r.price!.Text);
        Assert.Equal((c1, c2), (r.c1!.GameObject.ActiveSelf, r.c2!.GameObject.ActiveSelf));
        Assert.Equal(Texts.Format(durationKey, days), r.duration!.Text);
        // An entry with 0 stars still shows the sprite for one star, the lowest this test expects.
        Assert.Equal("ClubStar1", r.stars!.SpriteName);

        r.Data = null;
        Assert.False(row.ActiveSelf);
    }

    [Fact]
    public void A_rows_buy_button_dispatches_its_entry_and_a_hired_category_hides_the_row()
    {
        var row = StaffScreens.Row.Instantiate(new GameObject("List"));
        var r = row.GetComponent<EmployerListElementRenderer>()!;
        var bought = new List<EmployerVO>();
        r.GetSignal(null).AddListener(bought.Add);
        // A row without data has nothing to buy, so the click must not dispatch.
        r.buyButton!.Click();
        Assert.Empty(bought);

        var scout = Add("scout_1", EmployerCategory.scout);
        r.Data = scout;
        r.buyButton.Click();
        Assert.Equal([scout], bought);

        r.SetEmployerInstances([Hire(Add("coach_1", EmployerCategory.coach), "i1")]);
        Assert.True(row.ActiveSelf);
        // scout_2 is hired and the row shows scout_1: the category decides, not the entry. The
        // coach hired above left the row visible.
        r.SetEmployerInstances([Hire(Add("scout_2", EmployerCategory.scout), "i2")]);
        Assert.False(row.ActiveSelf);
    }

    [Fact]
    public void A_tile_shows_its_hired_staff_member_or_the_invitation_with_its_link()
    {
        // Built without a hired member, the tile starts with the invitation and an enabled link.
        var tile = StaffScreens.Tile(new GameObject("Home"), EmployerCategory.coCoach);
        var view = tile.GameObject.GetComponent<EmployerPreviewView>()!;
        Assert.Equal(Texts.Get("tile_no_employer_co_coach_description"), view.noEmployerDescription!.Text);
        Assert.Equal(Texts.Get("property_employer_category_co_coach"), view.employerHeader!.Text);
        Assert.True(view.noEmployerContainer!.ActiveSelf);
        Assert.True(view.linkView!.Enabled);
        Assert.False(view.characterPortrait!.Enabled);

        var entry = Add("coCoach_1", EmployerCategory.coCoach);
        entry.nameKey = "staff_coCoach_1";
        // The tile looks up this key with _short added, so the short variant of the bonus text is
        // expected.
        entry.bonusDescription = "staff_bonus_co_coach_freshness";
        entry.stars = 4;
        // Setting Data swaps the two containers and turns the link off, so a filled tile no longer
        // acts as an invitation.
        view.Data = Hire(entry, "i1");
        Assert.Equal((false, true, false, false), (view.noEmployerContainer.ActiveSelf, view.employerContainer!.ActiveSelf, view.linkView.Enabled, view.buttonColor!.Enabled));
        Assert.Equal(Texts.Get("staff_bonus_co_coach_freshness_short"), view.bonus!.Text);
        Assert.Equal(DurationFormatterText(view.Data!.endTime), view.duration!.Text);
        Assert.Equal("ClubStar4", view.stars!.SpriteName);
    }

    /// <summary>
    /// The remaining time depends on the clock, so the expected text is computed with the formatter
    /// while the fake clock stands still.
    /// </summary>
    private static string? DurationFormatterText(long endTime) => DurationFormatter.FormatDaysLeft(endTime);

    /// <summary>
    /// An upper-case letter inside the name becomes an underscore and its lower-case form, so
    /// coCoach gives co_coach, while analyst stays as it is.
    /// </summary>
    [Theory]
    [InlineData(EmployerCategory.coCoach, "property_employer_category_co_coach", "tile_no_employer_co_coach_description")]
    [InlineData(EmployerCategory.analyst, "property_employer_category_analyst", "tile_no_employer_analyst_description")]
    public void Category_keys_are_in_lower_case_with_underscores(EmployerCategory category, string key, string tileKey)
    {
        Assert.Equal(key, StaffUtil.GetCategoryLocalizationKey(category));
        Assert.Equal(tileKey, EmployerPreviewView.NoEmployerDescriptionKey(category));
        // Both keys must also exist in the packaged table; a correctly built key without a text
        // would not help the player.
        Assert.True(Texts.Exists(key) && Texts.Exists(tileKey));
    }
}
