using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// Stacks a dialog window's parts from the top (badge, headline, text, input, buttons) and sizes the window to
/// them, so short and long texts both sit well. Parts that are hidden or gone take no room.
/// </summary>
public sealed class UiDialogLayout : Behaviour
{
    public UiWidget? Window { get; set; }
    public List<UiWidget> Backgrounds { get; } = new();
    public GameObject? Badge { get; set; }
    public UiLabel? Headline { get; set; }
    public UiLabel? Message { get; set; }
    public GameObject? Input { get; set; }
    /// <summary>The input block's height when it is more than one field (the claim dialog's slider block).</summary>
    public float? InputHeight { get; set; }
    public UiWidget? Buttons { get; set; }
    public GameObject? Close { get; set; }

    /// <summary>Lays out the dialog under the object again (after its texts changed).</summary>
    public static void Refresh(GameObject dialog) => dialog.GetComponentInChildren<UiDialogLayout>(true)?.Relayout();

    protected override void Start() => Relayout();

    public void Relayout()
    {
        if (Window == null) return;
        var w = DialogStyle.Width;
        var pad = DialogStyle.Padding;
        var inner = w - 2 * pad;
        var parts = new List<(GameObject Go, float Height)>();
        if (Headline != null && Alive(Headline.GameObject) && Headline.Text.Length > 0) parts.Add((Headline.GameObject, Measure(Headline, inner)));
        if (Message != null && Alive(Message.GameObject) && Message.Text.Length > 0) parts.Add((Message.GameObject, Measure(Message, inner)));
        if (Alive(Input)) parts.Add((Input!, InputHeight ?? DialogStyle.InputHeight));
        var buttons = Buttons == null ? new List<UiWidget>() : VisibleButtons(Buttons.GameObject);
        if (buttons.Count > 0) parts.Add((Buttons!.GameObject, DialogStyle.ButtonHeight));

        var top = Alive(Badge) ? DialogStyle.BadgeSize / 2 + Theme.Spacing * 2 : pad;
        var height = top + pad;
        for (var i = 0; i < parts.Count; i++)
            height += parts[i].Height + (i == 0 ? 0 : GapBefore(parts[i].Go));
        height = MathF.Max(height, 160);
        Window.Size = new Vector2(w, height);
        foreach (var b in Backgrounds) { b.Size = Window.Size; b.Transform.LocalPosition = Vector2.Zero; }

        var y = height / 2 - top;
        for (var i = 0; i < parts.Count; i++)
        {
            var (go, h) = parts[i];
            if (i > 0) y -= GapBefore(go);
            UiTransform.Of(go).LocalPosition = new Vector2(0, y - h / 2);
            var widget = go.GetComponent<UiWidget>();
            if (widget != null) widget.Size = new Vector2(inner, h);
            y -= h;
        }
        if (Alive(Badge)) UiTransform.Of(Badge!).LocalPosition = new Vector2(0, height / 2);
        if (Alive(Close)) UiTransform.Of(Close!).LocalPosition = new Vector2(w / 2 - pad + 4, height / 2 - pad + 4);
        if (buttons.Count > 0) PlaceButtons(buttons, inner);
    }

    private float GapBefore(GameObject go) =>
        go == Buttons?.GameObject || go == Input ? Theme.Spacing * 3 : DialogStyle.Gap;

    private static bool Alive(GameObject? go) => go is { IsDestroyed: false, ActiveSelf: true };

    private static float Measure(UiLabel label, float width)
    {
        label.OverflowMethod = UiLabel.Overflow.ResizeHeight;
        label.Width = width;
        label.ProcessText();
        return label.Height;
    }

    private static List<UiWidget> VisibleButtons(GameObject row)
    {
        var list = new List<UiWidget>();
        foreach (var child in row.Children)
        {
            if (!Alive(child) || child.GetComponent<UiButton>() == null) continue;
            var w = child.GetComponent<UiWidget>();
            if (w != null) list.Add(w);
        }
        return list;
    }

    // Two buttons share the row; a single one sits centred at half width (its anchors, when set, say the same).
    private static void PlaceButtons(List<UiWidget> buttons, float inner)
    {
        var gap = Theme.Spacing * 2;
        var each = buttons.Count == 1 ? inner / 2 : (inner - gap * (buttons.Count - 1)) / buttons.Count;
        var x = -inner / 2 + each / 2;
        if (buttons.Count == 1) x = 0;
        foreach (var b in buttons)
        {
            b.Size = new Vector2(each, DialogStyle.ButtonHeight);
            b.Transform.LocalPosition = new Vector2(x, 0);
            if (b.IsAnchored) b.UpdateAnchors();
            x += each + gap;
        }
    }
}
