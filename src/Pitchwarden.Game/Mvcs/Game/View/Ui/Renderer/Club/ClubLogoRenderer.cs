using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using ClubVO = Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;

/// <summary>
/// A club's crest: a sprite of a named atlas, a tinted crest of the current atlas, an old-style crest, or for a
/// computer club without any, a crest and colours that follow from its name, so every client draws it alike.
/// </summary>
public class ClubLogoRenderer : Behaviour, IRenderer<ClubVO>
{
    public UiSprite? logo;
    public UiSprite? background;
    public UiSprite? border;
    public UiSprite? shine;
    public GameObject? championIndicator;
    public UiAtlas? oldAtlas;
    public UiAtlas? newAtlas;
    public List<UiAtlas> brandNewAtlases = new();
    private ClubVO? _data;
    public bool avoidChampionIndicator;

    public static readonly string[][] possibleLogoColorCombinations =
    [
        ["E5E80DFF", "E5E80DFF", "363636FF"],
        ["363636FF", "363636FF", "E5E80DFF"],
        ["FFFFFFFF", "FFFFFFFF", "16AC56FF"],
        ["16AC56FF", "16AC56FF", "FFFFFFFF"],
        ["4584ECFF", "4584ECFF", "3E3E3EFF"],
        ["3E3E3EFF", "3E3E3EFF", "4584ECFF"],
        ["2B2B2BFF", "2B2B2BFF", "FFFFFFFF"],
        ["FFFFFFFF", "FFFFFFFF", "2B2B2BFF"],
        ["DF2A2AFF", "DF2A2AFF", "303030FF"],
        ["303030FF", "303030FF", "DF2A2AFF"],
        ["1A6FD3DD", "1A6FD3DD", "FFFFFFFF"],
        ["FFFFFFFF", "FFFFFFFF", "1A6FD3DD"],
        ["F72F2FFF", "F72F2FFF", "FFFFFFFF"],
        ["FFFFFFFF", "FFFFFFFF", "F72F2FFF"],
    ];

    public ClubVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render(value);
        }
    }

    protected override void Awake()
    {
        if (logo == null && GameObject.GetComponentsInChildren<UiSprite>(true).Count() <= 1) logo = GameObject.GetComponent<UiSprite>();
    }

    public static int NameSum(string? name)
    {
        var sum = 0;
        foreach (var c in name ?? "") sum += c;
        return sum;
    }

    /// <summary>
    /// The crest sprite of a computer club: one of the atlas's "ClubLogo" sprites by the name's sum; the last one is
    /// never chosen. An atlas with fewer than two of them gives its only one (or none) instead of failing.
    /// </summary>
    public static string? HashNPCLogoFromName(string? clubName, UiAtlas? atlas)
    {
        var names = (atlas ?? UiAtlas.Default).SpriteNames.Where(n => n.Contains("ClubLogo", StringComparison.Ordinal)).OrderBy(n => n, StringComparer.Ordinal).ToList();
        if (names.Count < 2) return names.FirstOrDefault();
        return names[NameSum(clubName) % (names.Count - 1)];
    }

    /// <summary>The crest colours (logo, border, background) of a club without a crest of its own.</summary>
    public static Rgba[] NPCLogoColorFromClub(ClubVO club)
    {
        var table = possibleLogoColorCombinations;
        if (string.IsNullOrEmpty(club.logoName))
        {
            // the table's length minus one as modulus: the last row is never picked this way
            var row = table[NameSum(club.name) % (table.Length - 1)];
            return [Rgba.Hex(row[0]), Rgba.Hex(row[1]), Rgba.Hex(row[2])];
        }
        var rest = club.logoName.Length > 4 ? club.logoName[4..] : "";
        // a number outside the table falls back to the first row, as a name without a number does
        var index = int.TryParse(rest, out var n) && n >= 1 && n <= table.Length ? n - 1 : 0;
        return [Rgba.Black, Rgba.White, Rgba.Hex(table[index][2])];
    }

    public void SetColors(Rgba primary, Rgba secondary, Rgba tertiary)
    {
        if (logo != null) logo.Color = tertiary;
        if (background != null) background.Color = primary;
        if (border != null) border.Color = secondary;
    }

    public void ResetLogo()
    {
        foreach (var s in new[] { logo, background, border, shine })
            if (s != null) s.Enabled = false;
    }

    private void Render(ClubVO? c)
    {
        if (c == null || c.updateTimeStamp == null)
        {
            if (logo != null) logo.Enabled = false;
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        foreach (var s in new[] { logo, background, border, shine })
            if (s != null) s.Enabled = true;
        if (logo == null) return;
        if (!string.IsNullOrEmpty(c.newLogoName))
        {
            var slash = c.newLogoName.IndexOf('/');
            if (slash >= 0)
            {
                Frame(false);
                logo.Color = Rgba.White;
                var atlasName = c.newLogoName[..slash];
                var atlas = brandNewAtlases.FirstOrDefault(a => a.Name == atlasName);
                if (atlas != null) logo.Atlas = atlas;
                logo.SpriteName = c.newLogoName[(slash + 1)..];
            }
            else
            {
                logo.Atlas = newAtlas ?? logo.Atlas;
                logo.SpriteName = c.newLogoName;
                if (c.primaryLogoColor is { } p && background != null) background.Color = p;
                if (c.tertiaryLogoColor is { } t) logo.Color = t;
                if (c.secondaryLogoColor is { } s && border != null) border.Color = s;
            }
        }
        else if (!string.IsNullOrEmpty(c.logoName))
        {
            Frame(false);
            logo.Atlas = oldAtlas ?? logo.Atlas;
            logo.SpriteName = c.logoName;
            logo.Color = Rgba.White;
        }
        else
        {
            logo.Atlas = newAtlas ?? logo.Atlas;
            logo.SpriteName = HashNPCLogoFromName(c.name, logo.Atlas);
            var colours = NPCLogoColorFromClub(c);
            logo.Color = colours[0];
            if (background != null)
            {
                if (border != null) border.Color = colours[1];
                background.Color = colours[2];
            }
        }
        championIndicator?.SetActive(c.isChampion && !avoidChampionIndicator);
    }

    private void Frame(bool on)
    {
        foreach (var s in new[] { background, border, shine })
            if (s != null) s.Enabled = on;
    }
}
