/*
 * Exercises the static rules behind the club set-up screen, mostly without building the screen
 * itself. Small trees of game objects stand for the option lists, and the finders walk them to
 * match a club's stored colours or logo. The engine is reset to a fixed time before each case and
 * shut down after it, since xUnit creates a new instance of the class per case.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.ClubSetup;

/// <summary>The set-up screen's rules: name proposal, paid rename, finding the club's choices, item lockers.</summary>
public sealed class ClubSetupRuleTests : IDisposable
{
    public ClubSetupRuleTests() => Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));

    public void Dispose() => Engine.Shutdown();

    /// <summary>
    /// A given prefix is upper-cased and followed by the first word of the manager's name: "Kim
    /// Berger" with "fc" becomes "FC Kim". Without a prefix, FC is used and the full name stays. A
    /// missing name leaves the trailing space.
    /// </summary>
    [Theory]
    [InlineData("Kim Berger", "fc", "FC Kim")]
    [InlineData("Kim Berger", null, "FC Kim Berger")]
    [InlineData("Kim", "Sportverein", "SPORTVEREIN Kim")]
    [InlineData(null, "fc", "FC ")]
    [InlineData(null, null, "FC ")]
    public void The_club_name_is_proposed_from_the_managers_name(string? name, string? prefix, string expected) =>
        Assert.Equal(expected, ClubSetupView.ProposeClubName(name, prefix));

    /// <summary>
    /// The current name is "Harbour Lions" in each row. Two names in the history make a different
    /// name cost, but typing the current one again stays free; one or no earlier name is free too.
    /// </summary>
    [Theory]
    [InlineData("Harbour Tigers", new[] { "Harbour Lions" }, false)]
    [InlineData("Harbour Tigers", new[] { "Harbour Lions", "Harbour Bears" }, true)]
    [InlineData("Harbour Lions", new[] { "Harbour Bears", "Harbour Lions" }, false)]
    [InlineData("Harbour Tigers", new string[0], false)]
    public void A_rename_costs_once_the_club_has_more_than_one_name(string typed, string[] history, bool paid) =>
        Assert.Equal(paid, ClubSetupView.IsPaidRename(typed, new ClubVO { name = "Harbour Lions", nameHistory = history.ToList() }));

    /// <summary>
    /// Creates the children in the order given, which matters to the test where the last logo
    /// sprite wins. A null sprite name suits children that only carry a colour.
    /// </summary>
    private static GameObject Option(GameObject list, string name, params (string Child, string? Sprite, Rgba Colour)[] sprites)
    {
        var option = new GameObject(name, list);
        foreach (var (child, sprite, colour) in sprites) new GameObject(child, option).AddComponent(new UiSprite { SpriteName = sprite, Color = colour });
        return option;
    }

    [Fact]
    public void Of_two_colour_sets_sharing_the_primary_only_the_one_matching_all_three_is_chosen()
    {
        var list = new GameObject("Colours");
        var (blue, white, amber, red) = (Rgba.Hex("1E3A8A"), Rgba.Hex("FFFFFF"), Rgba.Hex("F59E0B"), Rgba.Hex("DC2626"));
        Option(list, "A", ("primary", null, blue), ("secondary", null, white), ("third", null, red));
        var match = Option(list, "B", ("primary", null, blue), ("secondary", null, white), ("third", null, amber));
        // Option A comes first and shares blue and white, so a search that stopped at two colours
        // would return it instead of B.
        Assert.Same(match, ClubSetupView.FindColorOption(list, blue, white, amber));
        // The same three colours with the last two swapped find nothing, because each colour is
        // compared with its own slot.
        Assert.Null(ClubSetupView.FindColorOption(list, blue, amber, white));
        // the same colour with a different alpha is another colour
        Assert.Null(ClubSetupView.FindColorOption(list, blue, white, amber.WithAlpha(0.5f)));
    }

    [Theory]
    [InlineData("clubLogos/logo_1", "Logo1")]
    [InlineData("clubLogos/logo_12", "Logo12")]
    [InlineData("logo_12", "Logo12")]
    [InlineData("other/logo_2", null)]
    [InlineData("", null)]
    public void A_stored_logo_selects_the_option_of_exactly_its_sprite(string stored, string? expected)
    {
        // Logo12 is added before Logo1 on purpose: matching "logo_1" as a mere beginning of the
        // sprite name would return Logo12. The lookup accepts the stored name with or without the
        // "clubLogos/" folder, and the child's name as "logo" or "Logo".
        var list = new GameObject("Logos");
        Option(list, "Logo12", ("badge", "crest_badge", Rgba.White), ("logo", "logo_12", Rgba.White));
        Option(list, "Logo1", ("badge", "crest_badge", Rgba.White), ("Logo", "logo_1", Rgba.White));
        Assert.Equal(expected, ClubSetupView.FindLogoOption(list, stored)?.Name);
    }

    [Fact]
    public void The_last_logo_sprite_of_an_option_names_it()
    {
        // Both "logo_back" and "LOGO" count as logo children, whatever their case, and "frame"
        // does not. The later one gives the name, and the folder is put in front of it.
        var option = Option(new GameObject("Logos"), "O", ("logo_back", "logo_star", Rgba.White), ("frame", "crest_badge", Rgba.White), ("LOGO", "logo_oak", Rgba.White));
        Assert.Equal("clubLogos/logo_oak", ClubSetupView.LogoNameOf(option));
    }

    [Theory]
    [InlineData("", new[] { "gold_crest" }, true, true)]
    [InlineData("gold_crest", new[] { "gold_crest" }, false, true)]
    [InlineData("gold_crest", new[] { "silver_crest" }, true, false)]
    [InlineData("gold_crest", null, true, false)]
    [InlineData("", null, false, false)]
    public void An_item_locker_shows_its_option_only_while_the_item_is_owned(string required, string[]? owned, bool shownBefore, bool shownAfter)
    {
        var root = new GameObject("Screen");
        var option = new GameObject("Option", root);
        option.AddComponent(new ItemLocker { requiredItem = required });
        option.SetActive(shownBefore);
        // an inactive locker with an empty requirement is left as it is
        if (required.Length == 0) shownAfter = shownBefore;
        // The check starts at the root and has to reach inactive options as well, or the owned
        // "gold_crest" in the second row could not come back. A null list of owned items counts as
        // owning nothing.
        ItemLocker.Check(root, owned);
        Assert.Equal(shownAfter, option.ActiveSelf);
    }

    /// <summary>
    /// One missing name is enough for creation, and a null manager name counts like an empty one.
    /// </summary>
    [Theory]
    [InlineData("", "Kim", true)]
    [InlineData("Harbour Lions", "", true)]
    [InlineData("Harbour Lions", null, true)]
    [InlineData("Harbour Lions", "Kim", false)]
    public void The_screen_creates_while_the_club_or_the_manager_has_no_name(string club, string? manager, bool creation) =>
        Assert.Equal(creation, ClubSetupMediator.NeedsCreation(new ClubVO { name = club }, new PlayerVO { displayName = manager }));

    /// <summary>
    /// Duplicates are removed before counting, so repeating an entry cannot satisfy the minimum of
    /// 12 logos, 16 colour sets and 8 jerseys.
    /// </summary>
    [Fact]
    public void The_catalogue_offers_enough_distinct_options() =>
        Assert.True(ClubSetupCatalogue.Logos.Distinct().Count() >= 12 && ClubSetupCatalogue.ColorSets.Distinct().Count() >= 16
            && ClubSetupCatalogue.Jerseys.Distinct().Count() >= 8);
}
