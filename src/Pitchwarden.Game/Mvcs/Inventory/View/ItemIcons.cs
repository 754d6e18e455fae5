/*
 * Turns an item's picture path into a named atlas sprite painted from simple shapes, with no image
 * file read. Sprite checks the path and registers a painter with the shared atlas; that painter
 * calls Paint, which draws a dark disc and an accent ring, then picks one glyph by the words in
 * the path. The glyph helpers keep no state: they place shapes as fractions of the radius r around
 * the centre c, with negative y upwards. A hash of the path picks the accent colour and the tactic
 * board's dots, so a path looks the same in every run.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The item pictures, drawn in code into the shared atlas. A picture is named by the path an item's kind, asset or
/// id gives below "UI/Items/" ("Skills/legend", "Vanity/vanity_hair_3"); a name with other characters than letters,
/// digits, "_" and "/" names nothing.
/// </summary>
public static class ItemIcons
{
    public const string BasePath = "UI/Items/";
    /// <summary>
    /// Keeps item pictures apart from other atlas names: the path "ring" is stored as "Item:ring".
    /// IsSafeName refuses a colon, so no path can carry the prefix itself.
    /// </summary>
    private const string Prefix = "Item:";

    /// <summary>
    /// Null, empty and anything over 64 characters fail; exactly 64 passes. Letters and digits must
    /// be ASCII, so an accented letter fails too.
    /// </summary>
    public static bool IsSafeName(string? name) =>
        !string.IsNullOrEmpty(name) && name.Length <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '/');

    /// <summary>The atlas sprite of a picture path, painted on first use; none for an unsafe name.</summary>
    public static string? Sprite(string? path)
    {
        if (!IsSafeName(path)) return null;
        var sprite = Prefix + path;
        var atlas = UiAtlas.Default;
        // The lookup by name keeps a second call for the same path from registering another
        // painter. The lambda holds the path because the painting may run after this method has
        // returned.
        if (atlas.GetSprite(sprite) == null) atlas.AddPainter(sprite, (g, d, c, s) => Paint(path!, g, d, c), 64, 64);
        return sprite;
    }

    /// <summary>The colour of an item's kind, for cards and rings.</summary>
    public static Rgba KindColour(InventoryItemType type) => type switch
    {
        InventoryItemType.strengthBoost => new Rgba(232, 92, 72),
        InventoryItemType.experienceBoost => new Rgba(72, 160, 232),
        InventoryItemType.tacticSkill => new Rgba(47, 168, 79),
        InventoryItemType.trait => new Rgba(160, 110, 230),
        InventoryItemType.sidePosition => new Rgba(234, 237, 8),
        InventoryItemType.legend => new Rgba(240, 190, 60),
        InventoryItemType.vanityStadium => new Rgba(120, 200, 200),
        _ => new Rgba(210, 140, 190),
    };

    private static void Paint(string path, IRenderer g, RectF d, Rgba tint)
    {
        var c = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        // Half the shorter side keeps the disc round and inside a rectangle that is not square.
        var r = MathF.Min(d.Width, d.Height) / 2;
        var hash = Hash(path);
        // WithAlpha takes a fraction while the Rgba constructor takes 0 to 255, hence the
        // division.
        var accent = Hue(hash).WithAlpha(tint.A / 255f);
        var ink = new Rgba(255, 255, 255, tint.A);
        // The folder is the text before the first slash, the name the text after the last:
        // "Skills/legend" gives "Skills" and "legend". Without a slash the folder is empty and the
        // name is the whole path. Only the name is lowercased, so the folder must match "Skills"
        // exactly.
        var folder = path.Contains('/') ? path[..path.IndexOf('/')] : "";
        var name = path[(path.LastIndexOf('/') + 1)..].ToLowerInvariant();
        g.FillCircle(c, r * 0.96f, new Rgba(22, 38, 61, tint.A));
        g.FillRing(c, r * 0.82f, r * 0.96f, 0, 360, accent);
        // The first match wins, so order matters. The bare "Skills" test must stay below the
        // legend, side position, potential and trait tests, or those skills would all become
        // tactic boards. A name that matches nothing gets the shirt.
        if (folder == "Skills" && name.Contains("strength")) Bolt(g, c, r, new Rgba(232, 92, 72, tint.A));
        else if (folder == "Skills" && name.Contains("experience")) Book(g, c, r, new Rgba(72, 160, 232, tint.A));
        else if (name.Contains("legend")) Crown(g, c, r, new Rgba(240, 190, 60, tint.A));
        else if (name.Contains("side_position")) Arrows(g, c, r, new Rgba(234, 237, 8, tint.A));
        else if (name.Contains("potential")) Arrows(g, c, r, ink);
        else if (name.Contains("trait")) Star(g, c, r * 0.55f, new Rgba(160, 110, 230, tint.A));
        else if (folder == "Skills") Board(g, c, r, new Rgba(47, 168, 79, tint.A), hash);
        else if (name.Contains("hair")) Hair(g, c, r, accent, ink);
        else if (name.Contains("beard")) Beard(g, c, r, accent, ink);
        else if (name.Contains("tattoo")) Tattoo(g, c, r, accent, hash);
        else if (name.Contains("stadium")) Stadium(g, c, r, accent, ink);
        else if (name.Contains("clublogo")) Shield(g, c, r, accent, ink);
        else if (name.Contains("fieldplayer")) Person(g, c, r, ink);
        else Shirt(g, c, r, accent, ink);
    }

    private static int Hash(string text)
    {
        // A fixed hash is used because string.GetHashCode varies between runs in .NET, which would
        // change the colours. "a" gives 17 * 31 + 97 = 624. Overflow wraps, and the final mask
        // clears the sign bit, so the result is never negative.
        var h = 17;
        foreach (var ch in text) h = unchecked(h * 31 + ch);
        return h & 0x7fffffff;
    }

    private static Rgba Hue(int hash)
    {
        Rgba[] palette = [new(47, 168, 79), new(72, 160, 232), new(232, 92, 72), new(160, 110, 230), new(234, 180, 40), new(60, 190, 190)];
        // Needs a hash of zero or more, as a negative remainder would be an invalid index. 624 % 6
        // is 0, the first colour; reordering or resizing the palette recolours existing pictures.
        return palette[hash % palette.Length];
    }

    private static void Bolt(IRenderer g, Vector2 c, float r, Rgba col)
    {
        g.FillTriangle(c + new Vector2(r * 0.1f, -r * 0.6f), c + new Vector2(-r * 0.35f, r * 0.1f), c + new Vector2(r * 0.05f, r * 0.05f), col);
        g.FillTriangle(c + new Vector2(-r * 0.05f, -r * 0.05f), c + new Vector2(r * 0.35f, -r * 0.1f), c + new Vector2(-r * 0.1f, r * 0.6f), col);
    }

    private static void Book(IRenderer g, Vector2 c, float r, Rgba col)
    {
        // Each page is 0.46r wide and stops 0.04r short of the centre, which leaves a 0.08r gap as
        // the spine.
        g.FillRoundedRect(new RectF(c.X - r * 0.5f, c.Y - r * 0.4f, r * 0.46f, r * 0.8f), r * 0.06f, col);
        g.FillRoundedRect(new RectF(c.X + r * 0.04f, c.Y - r * 0.4f, r * 0.46f, r * 0.8f), r * 0.06f, col);
        g.FillTriangle(c + new Vector2(-r * 0.2f, -r * 0.62f), c + new Vector2(r * 0.2f, -r * 0.62f), c + new Vector2(0, -r * 0.42f), col);
    }

    private static void Crown(IRenderer g, Vector2 c, float r, Rgba col)
    {
        g.FillRect(new RectF(c.X - r * 0.5f, c.Y + r * 0.05f, r, r * 0.32f), col);
        // The three points sit at -0.33r, 0 and 0.33r and together span the band's width, within
        // 0.01r. Their bases reach 0.01r into the band so that no seam shows.
        for (var i = -1; i <= 1; i++)
            g.FillTriangle(c + new Vector2(i * r * 0.33f - r * 0.17f, r * 0.06f), c + new Vector2(i * r * 0.33f + r * 0.17f, r * 0.06f), c + new Vector2(i * r * 0.33f, -r * 0.5f), col);
    }

    private static void Arrows(IRenderer g, Vector2 c, float r, Rgba col)
    {
        // The shaft ends at 0.45r, inside heads that run from 0.3r to 0.6r, so the parts join
        // without a gap.
        g.FillRect(new RectF(c.X - r * 0.45f, c.Y - r * 0.07f, r * 0.9f, r * 0.14f), col);
        g.FillTriangle(c + new Vector2(-r * 0.6f, 0), c + new Vector2(-r * 0.3f, -r * 0.3f), c + new Vector2(-r * 0.3f, r * 0.3f), col);
        g.FillTriangle(c + new Vector2(r * 0.6f, 0), c + new Vector2(r * 0.3f, -r * 0.3f), c + new Vector2(r * 0.3f, r * 0.3f), col);
    }

    private static void Star(IRenderer g, Vector2 c, float r, Rgba col)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Ten points lie 36 degrees apart, starting straight up; even ones are tips at r, odd
            // ones notches at 0.45r.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var len = i % 2 == 0 ? r : r * 0.45f;
            points[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * len;
        }
        // The modulo joins the last point to the first, closing the fan of triangles.
        for (var i = 0; i < 10; i++) g.FillTriangle(c, points[i], points[(i + 1) % 10], col);
    }

    // a tactic board: a pitch with the skill's own pattern of dots
    private static void Board(IRenderer g, Vector2 c, float r, Rgba col, int hash)
    {
        g.FillRoundedRect(new RectF(c.X - r * 0.5f, c.Y - r * 0.62f, r, r * 1.24f), r * 0.08f, col);
        g.FillRect(new RectF(c.X - r * 0.5f, c.Y - r * 0.02f, r, r * 0.04f), new Rgba(255, 255, 255, 200));
        for (var i = 0; i < 4; i++)
        {
            // Each dot takes three bits for x from bits 0 to 11 and three for y from bits 12 to
            // 23. A value of 5 gives 5 / 7 - 0.5, about 0.21, so x lands near 0.15r. The extremes
            // are 0.35r across and 0.5r down, which keeps the dots on the board; two dots may
            // coincide.
            var x = ((hash >> (i * 3)) & 7) / 7f - 0.5f;
            var y = ((hash >> (i * 3 + 12)) & 7) / 7f - 0.5f;
            g.FillCircle(c + new Vector2(x * r * 0.7f, y * r * 1.0f), r * 0.09f, new Rgba(255, 255, 255, 230));
        }
    }

    private static void Face(IRenderer g, Vector2 c, float r) => g.FillCircle(c + new Vector2(0, r * 0.08f), r * 0.36f, new Rgba(225, 180, 140));

    private static void Hair(IRenderer g, Vector2 c, float r, Rgba col, Rgba ink)
    {
        Face(g, c, r);
        // Shares the centre of Face, so the two offsets must change together. The arc lies
        // opposite the one in Beard and overlaps the face's edge at 0.36r.
        g.FillRing(c + new Vector2(0, r * 0.08f), r * 0.3f, r * 0.46f, 200, 340, col);
        g.FillCircle(c + new Vector2(0, -r * 0.3f), r * 0.18f, col);
    }

    private static void Beard(IRenderer g, Vector2 c, float r, Rgba col, Rgba ink)
    {
        Face(g, c, r);
        g.FillRing(c + new Vector2(0, r * 0.08f), r * 0.2f, r * 0.42f, 20, 160, col);
    }

    private static void Tattoo(IRenderer g, Vector2 c, float r, Rgba col, int hash)
    {
        g.FillRoundedRect(new RectF(c.X - r * 0.28f, c.Y - r * 0.6f, r * 0.56f, r * 1.2f), r * 0.26f, new Rgba(225, 180, 140));
        // The centres are 0.32r apart, twice the outer radius, so neighbouring rings just touch.
        for (var i = 0; i < 3; i++) g.FillRing(c + new Vector2(0, (i - 1) * r * 0.32f), r * 0.08f, r * 0.16f, 0, 360, col);
        _ = hash;
    }

    private static void Stadium(IRenderer g, Vector2 c, float r, Rgba col, Rgba ink)
    {
        g.FillRoundedRect(new RectF(c.X - r * 0.6f, c.Y - r * 0.2f, r * 1.2f, r * 0.55f), r * 0.12f, col);
        g.FillRect(new RectF(c.X - r * 0.4f, c.Y - r * 0.02f, r * 0.8f, r * 0.2f), new Rgba(47, 168, 79));
        g.FillRect(new RectF(c.X - r * 0.56f, c.Y - r * 0.5f, r * 0.06f, r * 0.3f), ink);
        g.FillRect(new RectF(c.X + r * 0.5f, c.Y - r * 0.5f, r * 0.06f, r * 0.3f), ink);
    }

    private static void Shield(IRenderer g, Vector2 c, float r, Rgba col, Rgba ink)
    {
        g.FillRoundedRect(new RectF(c.X - r * 0.42f, c.Y - r * 0.5f, r * 0.84f, r * 0.6f), r * 0.1f, col);
        // Starts 0.05r above the rectangle's lower edge, so the overlap hides the join between
        // body and point.
        g.FillTriangle(c + new Vector2(-r * 0.42f, r * 0.05f), c + new Vector2(r * 0.42f, r * 0.05f), c + new Vector2(0, r * 0.62f), col);
        Star(g, c + new Vector2(0, -r * 0.08f), r * 0.2f, ink);
    }

    private static void Shirt(IRenderer g, Vector2 c, float r, Rgba col, Rgba ink)
    {
        g.FillRoundedRect(new RectF(c.X - r * 0.34f, c.Y - r * 0.42f, r * 0.68f, r * 0.9f), r * 0.08f, col);
        // Each sleeve shares its inner edge with the body's side at 0.34r; the next triangle
        // mirrors this one.
        g.FillTriangle(c + new Vector2(-r * 0.34f, -r * 0.42f), c + new Vector2(-r * 0.62f, -r * 0.12f), c + new Vector2(-r * 0.34f, -r * 0.02f), col);
        g.FillTriangle(c + new Vector2(r * 0.34f, -r * 0.42f), c + new Vector2(r * 0.62f, -r * 0.12f), c + new Vector2(r * 0.34f, -r * 0.02f), col);
        g.FillRect(new RectF(c.X - r * 0.06f, c.Y - r * 0.42f, r * 0.12f, r * 0.9f), ink.WithAlpha(0.6f));
    }

    private static void Person(IRenderer g, Vector2 c, float r, Rgba ink)
    {
        g.FillCircle(c + new Vector2(0, -r * 0.22f), r * 0.2f, ink);
        g.FillRoundedRect(new RectF(c.X - r * 0.34f, c.Y + r * 0.04f, r * 0.68f, r * 0.42f), r * 0.18f, ink);
    }
}
