/*
 * Checks how a club's crest gets its emblem and colours. One test asks for the emblem name alone;
 * the other builds a crest under a holder object, assigns club data and reads the resulting
 * sprites.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.ClubSetup;

public class ClubCrestTests
{
    /// <summary>
    /// The 131 is the sum of the character codes of A (65) and B (66); 12 * 10 = 120 leaves 11.
    /// </summary>
    [Theory]
    [InlineData("clubLogos/logo_star", "", "Harbour Rovers", "logo_star")] // the manager's choice
    [InlineData("", "logo_oak", "Ulford Rovers", "logo_oak")] // a computer club's own
    [InlineData("clubLogos/logo_gone", "", "AB", "logo_castle")] // unknown: by the name, 131 % 12 = 11
    [InlineData("", "", "", "logo_shield")]
    public void The_emblem_is_the_stored_one_or_follows_from_the_name(string newLogo, string logo, string name, string expected)
    {
        var club = new ClubVO { newLogoName = newLogo, logoName = logo, name = name };
        Assert.Equal(expected, ClubCrest.EmblemOf(club));
    }

    [Fact]
    public void The_crest_wears_the_clubs_colours_and_its_chosen_emblem()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 12, 24, 17, 30, 0, DateTimeKind.Utc)));
        var crest = ClubCrest.Build(new GameObject("Holder"), "Crest", 48, 3);
        crest.Data = new ClubVO
        {
            name = "Harbour Rovers", newLogoName = "clubLogos/logo_star", primaryLogoColor = Rgba.Hex("B91C1C"), secondaryLogoColor = Rgba.Hex("FFFFFF"),
        };
        Assert.Equal((ClubSetupIcons.Badge, Rgba.Hex("B91C1C")), (crest.shield!.SpriteName, crest.shield.Color));
        Assert.Equal(("logo_star", Rgba.Hex("FFFFFF")), (crest.emblem!.SpriteName, crest.emblem.Color));
        // The emblem carries its sprite as a name only, so this proves that the default atlas can
        // resolve that name.
        Assert.NotNull(UiAtlas.Default.GetSprite("logo_star"));
    }
}
