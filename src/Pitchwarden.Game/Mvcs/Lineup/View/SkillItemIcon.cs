using System.Numerics;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>
/// The picture of a skill item: a sprite named "UI/Items/Skills/" + item id in the procedural atlas, painted on
/// first use. An id is only a name here, never a path, and ids with other than letters, digits, '_' or '-' get none.
/// </summary>
public class SkillItemIcon : Behaviour
{
    public const string BASE_PATH = "UI/Items/Skills/";
    public UiSprite? sprite;

    public void SetItem(InventoryItemVO? item) => SetItemId(item?.id?.oid);

    public void SetItemId(string? itemId)
    {
        var s = sprite ?? GameObject.GetComponent<UiSprite>();
        if (s == null) return;
        var name = SpriteName(itemId);
        s.GameObject.SetActive(name != null);
        if (name != null) s.SpriteName = name;
    }

    /// <summary>The atlas name of the item's picture (painted now when missing), or none for an unusable id.</summary>
    public static string? SpriteName(string? itemId)
    {
        if (string.IsNullOrEmpty(itemId) || itemId.Length > 64 || !itemId.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-')) return null;
        var name = BASE_PATH + itemId;
        var atlas = UiAtlas.Default;
        if (atlas.GetSprite(name) == null)
        {
            var hue = Palette[(int)((uint)StableHash(itemId) % Palette.Length)];
            atlas.AddPainter(name, (g, d, c, _) => Paint(g, d, c, hue(), itemId), 48, 48);
        }
        return name;
    }

    private static readonly Func<Rgba>[] Palette = [() => Theme.Primary, () => Theme.Info, () => Theme.Highlight, () => Theme.Error, () => Theme.Secondary];

    private static int StableHash(string s)
    {
        var h = 17;
        foreach (var c in s) h = unchecked(h * 31 + c);
        return h;
    }

    // a disc in the item's colour with a ring and a star-like mark, one look per id
    private static void Paint(IRenderer g, RectF d, Rgba tint, Rgba hue, string id)
    {
        var a = tint.A / 255f;
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        var r = MathF.Min(d.Width, d.Height) / 2;
        g.FillCircle(centre, r, Theme.Background.WithAlpha(a));
        g.FillCircle(centre, r * 0.86f, hue.WithAlpha(a));
        var points = 3 + (int)((uint)StableHash(id) % 4);
        for (var i = 0; i < points; i++)
        {
            var angle = MathF.Tau * i / points - MathF.PI / 2;
            var tip = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r * 0.55f;
            g.FillCircle(tip, r * 0.16f, Theme.Text.WithAlpha(a));
        }
        g.FillCircle(centre, r * 0.22f, Theme.Text.WithAlpha(a));
    }
}
