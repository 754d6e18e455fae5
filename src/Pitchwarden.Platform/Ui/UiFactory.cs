using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Builds the common widgets in the theme's look, so screens read as one game. Everything is placed by its centre
/// at the parent's origin; move it with <see cref="Place{T}"/> or <see cref="PlaceTopLeft"/>, or anchor it.
/// </summary>
public static class UiFactory
{
    public enum ButtonStyle { Primary, Secondary, Ghost, Danger, Highlight }

    /// <summary>A root with its panel and camera (input), mapping the virtual size onto the window.</summary>
    public static UiRoot CreateRoot(string name = "UiRoot", float width = 1280, float height = 720)
    {
        var go = new GameObject(name);
        UiTransform.Of(go);
        var root = go.AddComponent(new UiRoot { VirtualWidth = width, VirtualHeight = height });
        go.AddComponent(new UiCamera());
        return root;
    }

    /// <summary>An empty object with a transform, to group and move children.</summary>
    public static GameObject Group(GameObject parent, string name, float x = 0, float y = 0)
    {
        var go = new GameObject(name, parent);
        UiTransform.Of(go).LocalPosition = new Vector2(x, y);
        return go;
    }

    public static UiWidget Widget(GameObject parent, string name, float width, float height)
    {
        var w = Group(parent, name).AddComponent(new UiWidget());
        w.Size = new Vector2(width, height);
        return w;
    }

    public static UiSprite Sprite(GameObject parent, string name, string sprite, float width, float height, Rgba colour, int depth = 0)
    {
        var s = Group(parent, name).AddComponent(new UiSprite { SpriteName = sprite, Color = colour, Depth = depth });
        s.Size = new Vector2(width, height);
        return s;
    }

    /// <summary>A label; with width 0 it takes the size of its text, otherwise the text shrinks to fit the box.</summary>
    public static UiLabel Label(GameObject parent, string name, string text, int size, Rgba? colour = null, bool bold = false,
        UiLabel.HAlign align = UiLabel.HAlign.Left, float width = 0, float height = 0, int depth = 1)
    {
        var l = Group(parent, name).AddComponent(new UiLabel
        {
            Text = text, FontSize = size, Color = colour ?? Theme.Text, Bold = bold, Alignment = align, Depth = depth,
            OverflowMethod = width <= 0 ? UiLabel.Overflow.ResizeFreely : UiLabel.Overflow.ShrinkContent,
        });
        if (width > 0) l.Size = new Vector2(width, height > 0 ? height : MathF.Ceiling(size * 1.4f));
        l.ProcessText();
        return l;
    }

    /// <summary>A drawing layer; with a size it clips to it.</summary>
    public static UiPanel Panel(GameObject parent, string name, int depth, float clipWidth = 0, float clipHeight = 0)
    {
        var p = Group(parent, name).AddComponent(new UiPanel { Depth = depth });
        if (clipWidth > 0 && clipHeight > 0)
        {
            p.Clipping = UiPanel.Clip.Clip;
            p.BaseClipRegion = new Vector4(0, 0, clipWidth, clipHeight);
        }
        return p;
    }

    /// <summary>A rounded card with a soft shadow.</summary>
    public static UiSprite Card(GameObject parent, string name, float width, float height, Rgba? colour = null, int depth = 0)
    {
        var card = Sprite(parent, name, "panel", width, height, colour ?? Theme.Panel, depth);
        var shadow = Sprite(card.GameObject, "Shadow", "shadow", width, height, Theme.Shadow, depth - 1);
        shadow.SetAnchor(card.GameObject);
        return card;
    }

    public static UiButton Button(GameObject parent, string name, string text, float width, float height, ButtonStyle style = ButtonStyle.Primary, Action? onClick = null)
    {
        var (face, ink) = style switch
        {
            ButtonStyle.Secondary => (Theme.Secondary, Theme.Text),
            ButtonStyle.Ghost => (Theme.Divider, Theme.TextMuted),
            ButtonStyle.Danger => (Theme.Error, Theme.Text),
            ButtonStyle.Highlight => (Theme.Highlight, Theme.TextOnHighlight),
            _ => (Theme.Primary, Theme.TextOnPrimary),
        };
        var bg = Sprite(parent, name, style == ButtonStyle.Ghost ? "outline" : "button", width, height, face, 2);
        bg.GameObject.AddComponent(new UiCollider());
        var label = Label(bg.GameObject, "Label", text, Theme.FontBody, ink, true, UiLabel.HAlign.Center, width - 2 * Theme.Spacing, height - 8, 3);
        label.Transform.LocalPosition = new Vector2(0, style == ButtonStyle.Ghost ? 0 : 1.5f);
        if (style != ButtonStyle.Ghost && style != ButtonStyle.Highlight) { label.EffectStyle = UiLabel.Effect.Shadow; label.EffectColor = new Rgba(0, 0, 0, 70); }
        var button = bg.GameObject.AddComponent(new UiButton { Target = bg, HoverColor = style == ButtonStyle.Primary ? Theme.PrimaryHover : null });
        if (onClick != null) button.AddOnClick(onClick);
        return button;
    }

    /// <summary>A round button showing an icon of the default atlas.</summary>
    public static UiButton IconButton(GameObject parent, string name, string icon, float size, Rgba background, Rgba? iconColour = null, Action? onClick = null)
    {
        var bg = Sprite(parent, name, "circle", size, size, background, 2);
        bg.GameObject.AddComponent(new UiCollider());
        Sprite(bg.GameObject, "Icon", icon, size * 0.5f, size * 0.5f, iconColour ?? Theme.Text, 3);
        var button = bg.GameObject.AddComponent(new UiButton { Target = bg });
        if (onClick != null) button.AddOnClick(onClick);
        return button;
    }

    /// <summary>A tick box with a text to its right; the whole row is the hit area.</summary>
    public static UiToggle Checkbox(GameObject parent, string name, string text, bool on, float width) =>
        Choice(parent, name, text, on, width, 0, "checkbox_fill", "check");

    /// <summary>A radio button: toggles of one group exclude each other.</summary>
    public static UiToggle Radio(GameObject parent, string name, string text, int group, bool on, float width) =>
        Choice(parent, name, text, on, width, group, "circle", "dot");

    private static UiToggle Choice(GameObject parent, string name, string text, bool on, float width, int group, string box, string mark)
    {
        var row = Widget(parent, name, width, 32);
        row.GameObject.AddComponent(new UiCollider());
        var track = Sprite(row.GameObject, "Box", box, 26, 26, Theme.Track, 2);
        track.Transform.LocalPosition = new Vector2(-width / 2 + 13, 0);
        var ring = Sprite(track.GameObject, "Ring", box == "circle" ? "ring" : "checkbox", 26, 26, Theme.Divider, 3);
        ring.Alpha = 1;
        var check = Sprite(track.GameObject, "Mark", mark, 20, 20, Theme.Text, 4);
        var label = Label(row.GameObject, "Label", text, Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, width - 38, 28, 2);
        label.Transform.LocalPosition = new Vector2(19, 0);
        return row.GameObject.AddComponent(new UiToggle { Group = group, StartsActive = on, ActiveSprite = check, Track = track });
    }

    /// <summary>An on/off switch: a pill track with a sliding knob.</summary>
    public static UiToggle Switch(GameObject parent, string name, bool on)
    {
        var track = Sprite(parent, name, "pill", 52, 30, Theme.Track, 2);
        track.GameObject.AddComponent(new UiCollider());
        var knob = Sprite(track.GameObject, "Knob", "circle", 24, 24, Theme.Text, 3);
        return track.GameObject.AddComponent(new UiToggle { StartsActive = on, Track = track, Knob = knob.Transform, KnobOffX = -11, KnobOnX = 11 });
    }

    public static UiSlider Slider(GameObject parent, string name, float width, float value, int steps = 0)
    {
        var hit = Widget(parent, name, width + 28, 36);
        hit.GameObject.AddComponent(new UiCollider());
        var track = Sprite(hit.GameObject, "Track", "pill", width, 8, Theme.Track, 2);
        var fill = Sprite(hit.GameObject, "Fill", "pill", width, 8, Theme.Primary, 3);
        var thumb = Sprite(hit.GameObject, "Thumb", "thumb", 28, 28, Theme.Text, 4);
        var slider = hit.GameObject.AddComponent(new UiSlider { Background = track, Foreground = fill, Thumb = thumb.Transform, NumberOfSteps = steps });
        slider.Value = value;
        return slider;
    }

    public static UiProgressBar ProgressBar(GameObject parent, string name, float width, float height, float value, Rgba colour)
    {
        var track = Sprite(parent, name, "pill", width, height, Theme.Track, 2);
        var fill = Sprite(track.GameObject, "Fill", "pill", width, height, colour, 3);
        var bar = track.GameObject.AddComponent(new UiProgressBar { Foreground = fill });
        bar.Value = value;
        return bar;
    }

    public static UiTextInput TextInput(GameObject parent, string name, float width, string placeholder, float height = 48)
    {
        var bg = Sprite(parent, name, "panel", width, height, Theme.Track, 2);
        bg.GameObject.AddComponent(new UiCollider());
        var frame = Sprite(bg.GameObject, "Focus", "outline", width, height, Theme.Primary, 3);
        frame.Alpha = 0;
        var label = Label(bg.GameObject, "Label", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, width - 2 * 14, height - 12, 4);
        var input = bg.GameObject.AddComponent(new UiTextInput { Label = label, DefaultText = placeholder, FocusFrame = frame });
        return input;
    }

    /// <summary>A masked field for passwords: dots instead of the text, nothing copied out.</summary>
    public static UiTextInput PasswordInput(GameObject parent, string name, float width, string placeholder, float height = 48)
    {
        var input = TextInput(parent, name, width, placeholder, height);
        input.Masked = true;
        return input;
    }

    /// <summary>A multi-line field: Enter breaks the line, the text starts at the top.</summary>
    public static UiTextInput TextArea(GameObject parent, string name, float width, float height, string placeholder)
    {
        var input = TextInput(parent, name, width, placeholder, height);
        input.Multiline = true;
        input.Label!.VerticalAlignment = UiLabel.VAlign.Top;
        input.Label.Height = height - 20;
        return input;
    }

    /// <summary>A button showing the chosen option that opens the list of options.</summary>
    public static UiDropdown Dropdown(GameObject parent, string name, float width, IEnumerable<string> options, int value = 0, float height = 44)
    {
        var bg = Sprite(parent, name, "panel", width, height, Theme.Track, 2);
        bg.GameObject.AddComponent(new UiCollider());
        var label = Label(bg.GameObject, "Label", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, width - 3 * Theme.Spacing - 20, height - 8, 3);
        label.Transform.LocalPosition = new Vector2(-10, 0);
        var arrow = Sprite(bg.GameObject, "Arrow", "chevron_down", 18, 18, Theme.TextMuted, 3);
        arrow.Transform.LocalPosition = new Vector2(width / 2 - 20, 0);
        bg.GameObject.AddComponent(new UiButton { Target = bg, PressedScale = 1, HoverColor = Theme.PanelHover });
        var dropdown = bg.GameObject.AddComponent(new UiDropdown { Label = label });
        dropdown.Options.AddRange(options);
        dropdown.Set(value, false);
        return dropdown;
    }

    /// <summary>
    /// Tabs over pages: a row of tab buttons at the top of the given size, a page group for each title below it.
    /// The pages are <see cref="UiTabs.Add"/>ed in order; put content under <c>Find("Page" + i)</c>.
    /// </summary>
    public static UiTabs Tabs(GameObject parent, string name, float width, IReadOnlyList<string> titles, float tabHeight = 36)
    {
        var holder = Group(parent, name);
        var tabs = holder.AddComponent(new UiTabs());
        var tabWidth = (width - (titles.Count - 1) * 4) / Math.Max(1, titles.Count);
        for (var i = 0; i < titles.Count; i++)
        {
            var tab = Button(holder, "Tab" + i, titles[i], tabWidth, tabHeight, ButtonStyle.Secondary);
            tab.PressedScale = 1;
            var w = tab.GameObject.GetComponent<UiWidget>()!;
            w.Pivot = UiPivot.TopLeft;
            w.Transform.LocalPosition = new Vector2(i * (tabWidth + 4), 0);
            w.GameObject.Find("Label")!.GetComponent<UiLabel>()!.Transform.LocalPosition = new Vector2(tabWidth / 2, -tabHeight / 2 + 1.5f);
            var page = Group(holder, "Page" + i, 0, -tabHeight - Theme.Spacing);
            tabs.Add(tab, page);
        }
        return tabs;
    }

    /// <summary>
    /// A clipping scroll view of the given size; put content under its object. A drag area behind it passes drags
    /// that start between rows on to the view.
    /// </summary>
    public static UiScrollView ScrollView(GameObject parent, string name, float width, float height, UiScrollView.Movement movement, int depth)
    {
        var catcher = Widget(parent, name + "DragArea", width, height);
        catcher.GameObject.AddComponent(new UiCollider());
        var panel = Panel(parent, name, depth, width, height);
        var view = panel.GameObject.AddComponent(new UiScrollView { MovementType = movement });
        catcher.GameObject.AddComponent(new UiDragScrollView { ScrollView = view });
        return view;
    }

    /// <summary>A thin scroll bar; vertical ones run from the top.</summary>
    public static UiScrollBar ScrollBar(GameObject parent, string name, float length, bool vertical, float thickness = 6)
    {
        var track = Sprite(parent, name, "pill", vertical ? thickness : length, vertical ? length : thickness, Theme.Track, 5);
        track.GameObject.AddComponent(new UiCollider());
        var thumb = Sprite(track.GameObject, "Thumb", "pill", vertical ? thickness : length, vertical ? length : thickness, Theme.Divider, 6);
        return track.GameObject.AddComponent(new UiScrollBar
        {
            Foreground = thumb,
            FillDirection = vertical ? UiProgressBar.Direction.TopToBottom : UiProgressBar.Direction.LeftToRight,
        });
    }

    public static UiGrid Grid(GameObject parent, string name, float cellWidth, float cellHeight, int maxPerLine = 0)
    {
        var go = Group(parent, name);
        return go.AddComponent(new UiGrid { CellWidth = cellWidth, CellHeight = cellHeight, MaxPerLine = maxPerLine });
    }

    public static T Place<T>(T component, float x, float y) where T : Component
    {
        UiTransform.Of(component.GameObject).LocalPosition = new Vector2(x, y);
        return component;
    }

    /// <summary>Places a centre-pivoted widget by its top-left corner, with y growing downwards from the origin.</summary>
    public static T PlaceTopLeft<T>(T widget, float left, float top) where T : UiWidget
    {
        var p = UiWidget.PivotOffset(widget.Pivot);
        widget.Transform.LocalPosition = new Vector2(left + p.X * widget.Width, -top - (1 - p.Y) * widget.Height);
        return widget;
    }
}
