using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A hint shown after the pointer rests on the object for <see cref="Delay"/> seconds. It follows the pointer, is
/// kept on screen, and goes on a press or when the pointer leaves. One tip is shown at a time.
/// </summary>
public sealed class UiTooltip : Behaviour, IUiEventHandler
{
    private static GameObject? _shared;
    private static UiLabel? _label;
    private static UiSprite? _back;
    private static UiTooltip? _owner;
    private bool _hovered;
    private float _hoverTime;

    public string Text { get; set; } = "";
    public float Delay { get; set; } = 0.5f;
    /// <summary>From the pointer to the tip's top-left corner, in UI units.</summary>
    public Vector2 Offset { get; set; } = new(16, -20);

    public bool IsShown => _owner == this && _shared is { IsDestroyed: false } s && s.ActiveSelf;

    /// <summary>The tip's rectangle in UI space while shown.</summary>
    public RectF? ShownRect => IsShown ? _back!.WorldRect : null;

    public void OnHover(bool over)
    {
        _hovered = over;
        _hoverTime = 0;
        if (!over) Hide();
    }

    public void OnPress(bool pressed)
    {
        if (!pressed) return;
        _hovered = false;
        Hide();
    }

    protected override void OnDisable()
    {
        _hovered = false;
        Hide();
    }

    protected override void Update()
    {
        if (!_hovered || string.IsNullOrEmpty(Text) || UiCamera.Main is not { } cam) return;
        _hoverTime += Time.UnscaledDeltaTime;
        if (_hoverTime < Delay) return;
        var root = UiRoot.Find(GameObject);
        if (root == null) return;
        Show(root);
        Place(root, cam.PointerUi);
    }

    private void Show(UiRoot root)
    {
        if (_shared == null || _shared.IsDestroyed || UiRoot.Find(_shared) != root)
        {
            // One tip per root, above everything but the dragged items.
            _shared = new GameObject("Tooltip", root.GameObject);
            UiTransform.Of(_shared);
            _shared.AddComponent(new UiPanel { Depth = 90000 });
            _back = UiFactory.Sprite(_shared, "Back", "panel_small", 10, 10, Theme.PanelRaised, 1);
            _back.Pivot = UiPivot.TopLeft;
            _label = UiFactory.Label(_back.GameObject, "Text", "", Theme.FontSmall, Theme.Text, false, UiLabel.HAlign.Left, 10, 10, 2);
            _label.OverflowMethod = UiLabel.Overflow.ResizeFreely;
            _label.Pivot = UiPivot.TopLeft;
        }
        _owner = this;
        _label!.Text = Text;
        _back!.Size = new Vector2(_label.Width + 2 * Theme.Spacing, _label.Height + Theme.Spacing);
        _label.Transform.LocalPosition = new Vector2(Theme.Spacing, -Theme.Spacing / 2f);
        _shared.SetActive(true);
    }

    private void Place(UiRoot root, Vector2 pointer)
    {
        var size = _back!.Size;
        var p = pointer + Offset;
        // Flip to the other side of the pointer rather than run off the screen.
        var halfW = root.Width / 2;
        var halfH = root.Height / 2;
        if (p.X + size.X > halfW) p.X = pointer.X - Offset.X - size.X;
        if (p.Y - size.Y < -halfH) p.Y = pointer.Y - Offset.Y + size.Y;
        p.X = Math.Clamp(p.X, -halfW, MathF.Max(-halfW, halfW - size.X));
        p.Y = Math.Clamp(p.Y, MathF.Min(halfH, -halfH + size.Y), halfH);
        _back.Transform.WorldPosition = p;
    }

    private void Hide()
    {
        if (_owner != this) return;
        _owner = null;
        if (_shared is { IsDestroyed: false }) _shared.SetActive(false);
    }
}
