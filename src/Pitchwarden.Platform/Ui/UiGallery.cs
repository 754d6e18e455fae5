/*
 * Builds one demo screen of 1280 by 720 units: a backdrop, a header bar and four cards. For each
 * card, Build calls Card for the frame and entrance animation, then hands the returned group to
 * the method that fills it. Content is placed either with PlaceTopLeft, which counts y downwards,
 * or with Place, which counts it upwards, so the same spot has opposite signs in the two. After
 * Build, movement comes from tweens, widget handlers and a painter that redraws a texture before
 * each draw. Dialog runs only when its button is clicked and builds a layer of its own under the
 * root.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>A scene that shows every widget of the toolkit in the theme's look, for screenshots and by-eye checks.</summary>
public static class UiGallery
{
    public const string SceneName = "ui-gallery";

    /// <summary>
    /// Four cards and five gaps of 16 fill the root's width: 4 * 300 + 5 * 16 = 1280.
    /// </summary>
    private const float CardWidth = 300;
    /// <summary>
    /// What is left under the 72 high header with 16 free above and below: 720 - 72 - 2 * 16 = 616.
    /// </summary>
    private const float CardHeight = 616;
    /// <summary>
    /// Leaves 260 units of content width in a card. Several sizes below are written as plain 260 or
    /// add up to it, so they have to change along with this.
    /// </summary>
    private const float Pad = 20;

    public static void Build(Scene scene)
    {
        var root = UiFactory.CreateRoot("GalleryRoot");
        root.ClearColour = Theme.Background;
        var go = root.GameObject;
        Backdrop(go);
        Header(go);
        for (var i = 0; i < 4; i++)
        {
            var content = Card(go, i);
            switch (i)
            {
                case 0: Tabbed(content); break;
                case 1: List(content); break;
                case 2: TextAndIcons(content); break;
                default: Extras(content, root); break;
            }
        }
    }

    private static void Backdrop(GameObject root)
    {
        var glow = UiFactory.Sprite(root, "Glow", "fade_down", 1280, 360, Theme.PanelRaised.WithAlpha(0.55f), -10);
        // SetAnchor ties all four sides to the root, and the next line moves the bottom side to
        // the middle, so the glow covers the upper half. In the other order SetAnchor would
        // overwrite the bottom.
        glow.SetAnchor(root, 0, 0, 0, 0);
        glow.BottomAnchor.Set(root, 0.5f, 0);
    }

    private static void Header(GameObject root)
    {
        var bar = UiFactory.Sprite(root, "Header", "white", 1280, 72, Theme.Panel, 0);
        bar.SetAnchor(root, 0, 0, 0, 0);
        bar.BottomAnchor.Set(root, 1, -72);
        var line = UiFactory.Sprite(bar.GameObject, "Line", "white", 1280, 2, Theme.Divider, 1);
        line.SetAnchor(bar.GameObject, 0, 0, 0, 0);
        line.TopAnchor.Set(bar.GameObject, 0, 2);

        // A strip 24 to 34 from the bar's left edge with its pivot on the left, so children count
        // x from 24 inside the bar and follow its left end.
        var left = UiFactory.Group(bar.GameObject, "Left");
        var leftAnchor = left.AddComponent(new UiWidget { Width = 10, Height = 72, Pivot = UiPivot.Left });
        leftAnchor.LeftAnchor.Set(bar.GameObject, 0, 24);
        leftAnchor.RightAnchor.Set(bar.GameObject, 0, 34);
        leftAnchor.BottomAnchor.Set(bar.GameObject, 0, 0);
        leftAnchor.TopAnchor.Set(bar.GameObject, 1, 0);
        var logo = UiFactory.Sprite(left, "Logo", "panel_small", 40, 40, Theme.Primary, 2);
        UiFactory.Place(logo, 20 - 5, 0);
        UiFactory.Place(UiFactory.Sprite(logo.GameObject, "Star", "star", 24, 24, Theme.Text, 3), 0, 0);
        var title = UiFactory.Label(left, "Title", "PITCHWARDEN", Theme.FontHeading, Theme.Text, true);
        title.Pivot = UiPivot.Left;
        UiFactory.Place(title, 48, 8);
        var sub = UiFactory.Label(left, "Subtitle", "Interface gallery", Theme.FontSmall, Theme.TextMuted);
        sub.Pivot = UiPivot.Left;
        UiFactory.Place(sub, 49, -16);

        // Mirror of the left strip: the origin sits 24 inside the bar's right end, so children use
        // negative x. The menu button covers -44 to 0 and the settings button -98 to -54.
        var right = UiFactory.Group(bar.GameObject, "Right");
        var rightAnchor = right.AddComponent(new UiWidget { Width = 10, Height = 72, Pivot = UiPivot.Right });
        rightAnchor.LeftAnchor.Set(bar.GameObject, 1, -34);
        rightAnchor.RightAnchor.Set(bar.GameObject, 1, -24);
        rightAnchor.BottomAnchor.Set(bar.GameObject, 0, 0);
        rightAnchor.TopAnchor.Set(bar.GameObject, 1, 0);
        var menu = UiFactory.IconButton(right, "Menu", "menu", 44, Theme.Secondary);
        UiFactory.Place(menu, -22, 0);
        var settings = UiFactory.IconButton(right, "Settings", "gear", 44, Theme.Secondary);
        UiFactory.Place(settings, -76, 0);
        Currency(right, "Coins", "coin", Theme.Highlight, "85", 100, -100);
        Currency(right, "Money", "cash", Theme.Primary, "12.450.000", 150, -100 - 100 - 24);
    }

    // A pill with an icon, an amount and a plus button, its right end at x.
    private static void Currency(GameObject parent, string name, string icon, Rgba iconColour, string amount, float width, float x)
    {
        var pill = UiFactory.Sprite(parent, name, "pill", width, 38, Theme.Track, 2);
        // The plus button is 28 wide and centred on the pill's right end, so the pill stops 14
        // short of x. With width 100 and x = -100 the pill covers -214 to -114 and the button ends
        // at -100.
        UiFactory.Place(pill, x - 14 - width / 2, 0);
        UiFactory.Place(UiFactory.Sprite(pill.GameObject, "Icon", icon, 24, 24, iconColour, 3), -width / 2 + 20, 0);
        var l = UiFactory.Label(pill.GameObject, "Amount", amount, Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Right, width - 64, 30, 3);
        UiFactory.Place(l, 2, 0);
        var plus = UiFactory.IconButton(pill.GameObject, "Add", "plus", 28, Theme.Primary);
        UiFactory.Place(plus, width / 2, 0);
    }

    // A card with a title; the returned group's origin is the card's top-left corner, so content goes at (x, -y).
    private static GameObject Card(GameObject root, int index)
    {
        // The root's origin is the middle of the screen, so index 0 gives x = -474 and index 3
        // gives 474, with 16 free at the outer edges. The cards reach from y = 272 down to -344.
        var x = -640 + 16 + index * (CardWidth + 16) + CardWidth / 2;
        var y = 360 - 72 - 16 - CardHeight / 2;
        var holder = UiFactory.Group(root, "Card" + index, x, y);
        var fade = holder.AddComponent(new UiWidget { Width = CardWidth, Height = CardHeight });
        var card = UiFactory.Card(holder, "Background", CardWidth, CardHeight);
        var content = UiFactory.Group(card.GameObject, "Content", -CardWidth / 2, CardHeight / 2);
        // The first card has tabs in the title's place. Its entry in the array is not shown and
        // keeps the others in step with their index.
        if (index != 0)
        {
            var title = UiFactory.Label(content, "Title", new[] { "Controls", "Leaderboard", "Text & icons", "More widgets" }[index], Theme.FontHeading, Theme.Text, true);
            UiFactory.PlaceTopLeft(title, Pad, 16);
        }

        // Cards come in one after another: a short fade and rise.
        fade.Alpha = 0;
        var alpha = TweenAlpha.Begin(holder, 0.25f, 1);
        // Each card starts 0.06 seconds after the one before it, so the last begins at 0.18 and
        // ends its 0.3 second rise at 0.48.
        alpha.Delay = 0.06f * index;
        alpha.ResetToBeginning();
        var from = new Vector2(x, y - 24);
        // The card is put 24 below its place at once, so that it does not wait out its delay at
        // the final position.
        UiTransform.Of(holder).LocalPosition = from;
        var move = TweenPosition.Begin(holder, 0.3f, new Vector2(x, y));
        move.From = from;
        move.Delay = 0.06f * index;
        move.ResetToBeginning();
        return content;
    }

    private static UiLabel Caption(GameObject parent, string text, float top)
    {
        // Without a width the label takes the size of its text inside the factory, so PlaceTopLeft
        // already has a width and height to work from.
        var l = UiFactory.Label(parent, "Caption", text.ToUpperInvariant(), Theme.FontSmall, Theme.TextMuted, true);
        return UiFactory.PlaceTopLeft(l, Pad, top);
    }

    // The first card holds two pages under tabs where the others have their title.
    private static void Tabbed(GameObject c)
    {
        // Two tabs share 260 with a gap of 4, so each is 128 wide. They cover 14 to 50 below the
        // card's top, which is why the pages' first caption sits at 58.
        var tabs = UiFactory.Tabs(c, "Tabs", CardWidth - 2 * Pad, ["Controls", "Forms"]);
        UiTransform.Of(tabs.GameObject).LocalPosition = new Vector2(Pad, -14);
        for (var i = 0; i < tabs.Count; i++)
        {
            var page = tabs.GameObject.Find("Page" + i)!;
            // Pages share the card's coordinates, so their content places like the other cards'.
            UiTransform.Of(page).LocalPosition = new Vector2(-Pad, 14);
            if (i == 0) Controls(page);
            else Forms(page);
        }
    }

    private static void Forms(GameObject c)
    {
        // The fields keep one rhythm: the control 22 below its caption, then 16 free. The dropdown
        // runs from 80 to 124, so the next caption is at 140.
        Caption(c, "Dropdown", 58);
        var position = UiFactory.Dropdown(c, "Position", CardWidth - 2 * Pad, ["Goalkeeper", "Defender", "Midfielder", "Forward"], 2);
        // The factory returns the behaviour, while position and size belong to the widget on the
        // same object, hence the lookup.
        UiFactory.PlaceTopLeft(position.GameObject.GetComponent<UiWidget>()!, Pad, 80);

        Caption(c, "Password", 140);
        var password = UiFactory.PasswordInput(c, "Password", CardWidth - 2 * Pad, "Password", 44);
        password.Value = "hunter2";
        UiFactory.PlaceTopLeft(password.GameObject.GetComponent<UiWidget>()!, Pad, 162);

        Caption(c, "Multi-line text", 222);
        var note = UiFactory.TextArea(c, "Note", CardWidth - 2 * Pad, 132, "A note for your scouts");
        note.Value = "Strong in the air.\nNeeds work on his left foot.";
        UiFactory.PlaceTopLeft(note.GameObject.GetComponent<UiWidget>()!, Pad, 244);

        Caption(c, "Tooltip", 392);
        var hint = UiFactory.Button(c, "Hint", "Rest the pointer here", CardWidth - 2 * Pad, 44, UiFactory.ButtonStyle.Secondary);
        hint.GameObject.AddComponent(new UiTooltip { Text = "Tips appear after half a second and follow the pointer" });
        UiFactory.PlaceTopLeft(hint.GameObject.GetComponent<UiWidget>()!, Pad, 414);
        var caption = UiFactory.Label(c, "TabHint", "Tab and Shift+Tab move between the fields; Enter presses the focused button.",
            Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, CardWidth - 2 * Pad);
        // A label given a width starts out shrinking its text; this lets it wrap and grow in
        // height instead. With a top-left pivot the growth goes downwards, and Place can take the
        // corner directly.
        caption.OverflowMethod = UiLabel.Overflow.ResizeHeight;
        caption.Pivot = UiPivot.TopLeft;
        UiFactory.Place(caption, Pad, -476);
    }

    private static void Controls(GameObject c)
    {
        Caption(c, "Buttons", 58);
        UiFactory.PlaceTopLeft(UiFactory.Button(c, "Play", "Play", 124, 48).GameObject.GetComponent<UiWidget>()!, Pad, 80);
        UiFactory.PlaceTopLeft(UiFactory.Button(c, "Options", "Options", 124, 48, UiFactory.ButtonStyle.Secondary).GameObject.GetComponent<UiWidget>()!, Pad + 136, 80);
        UiFactory.PlaceTopLeft(UiFactory.Button(c, "Collect", "Collect", 124, 48, UiFactory.ButtonStyle.Highlight).GameObject.GetComponent<UiWidget>()!, Pad, 138);
        var locked = UiFactory.Button(c, "Locked", "Locked", 124, 48);
        locked.IsEnabled = false;
        UiFactory.PlaceTopLeft(locked.GameObject.GetComponent<UiWidget>()!, Pad + 136, 138);
        string[] icons = ["home", "search", "star", "close", "plus"];
        for (var i = 0; i < icons.Length; i++)
        {
            var b = UiFactory.IconButton(c, "Icon" + icons[i], icons[i], 40, i == 0 ? Theme.Primary : Theme.Secondary);
            b.GameObject.AddComponent(new UiTooltip { Text = char.ToUpperInvariant(icons[i][0]) + icons[i][1..] });
            UiFactory.PlaceTopLeft(b.GameObject.GetComponent<UiWidget>()!, Pad + i * 53, 198);
        }

        Caption(c, "Choices", 256);
        UiFactory.PlaceTopLeft(UiFactory.Checkbox(c, "Notify", "Notifications", true, 260).GameObject.GetComponent<UiWidget>()!, Pad, 276);
        UiFactory.PlaceTopLeft(UiFactory.Checkbox(c, "Sound", "Sound effects", false, 260).GameObject.GetComponent<UiWidget>()!, Pad, 312);
        string[] levels = ["Low", "Mid", "High"];
        // The three share group 7, so they exclude each other, and Mid starts on. Three widths of
        // 84 and two gaps of 4 make 260.
        for (var i = 0; i < levels.Length; i++)
            UiFactory.PlaceTopLeft(UiFactory.Radio(c, "Level" + i, levels[i], 7, i == 1, 84).GameObject.GetComponent<UiWidget>()!, Pad + i * 88, 350);
        var sw = UiFactory.Switch(c, "Auto", true);
        UiFactory.PlaceTopLeft(sw.GameObject.GetComponent<UiWidget>()!, Pad, 390);
        UiFactory.PlaceTopLeft(UiFactory.Label(c, "AutoLabel", "Auto-play", Theme.FontBody), Pad + 64, 393);

        Caption(c, "Slider", 438);
        // The text is typed in to match the slider's first value, because the handler below is
        // added after the factory has set 0.7 and so does not write it.
        var value = UiFactory.Label(c, "Value", "70 %", Theme.FontSmall, Theme.Highlight, true, UiLabel.HAlign.Right, 60, 18);
        UiFactory.PlaceTopLeft(value, CardWidth - Pad - 60, 436);
        var slider = UiFactory.Slider(c, "Volume", 246, 0.7f);
        // The factory makes the hit area 28 wider than the track, 274 here. Starting 7 left of the
        // padding, it covers 13 to 287 and is centred in the card.
        UiFactory.PlaceTopLeft(slider.GameObject.GetComponent<UiWidget>()!, Pad - 7, 458);
        slider.OnChange.Add(() => value.Text = $"{MathF.Round(slider.Value * 100)} %");

        Caption(c, "Text input", 506);
        var input = UiFactory.TextInput(c, "Name", 260, "Your name", 44);
        input.MaxLength = 24;
        input.CharacterValidation = UiTextInput.Validation.Name;
        UiFactory.PlaceTopLeft(input.GameObject.GetComponent<UiWidget>()!, Pad, 528);
    }

    private static readonly string[] Names =
    [
        "Northbridge", "Harbour City", "Kestrel Hill", "Old Mill", "Riverside", "Castle Vale",
        "Ironworks", "Seaview", "Greyfield", "Lakeside",
    ];

    private static void List(GameObject c)
    {
        var header = UiFactory.Group(c, "Header");
        UiFactory.PlaceTopLeft(UiFactory.Label(header, "Rank", "#", Theme.FontSmall, Theme.TextMuted, true), Pad + 10, 60);
        UiFactory.PlaceTopLeft(UiFactory.Label(header, "Club", "TEAM", Theme.FontSmall, Theme.TextMuted, true), Pad + 44, 60);
        var pts = UiFactory.Label(header, "Pts", "PTS", Theme.FontSmall, Theme.TextMuted, true);
        // Puts the right edge at 258, in line with the rows' points: the table starts at 16, and
        // in a row 250 wide the points end at 242.
        UiFactory.PlaceTopLeft(pts, CardWidth - Pad - 22 - pts.Width, 60);

        const float viewW = CardWidth - 2 * Pad + 4;
        const float viewH = CardHeight - 96 - Pad;
        var view = UiFactory.ScrollView(c, "Table", viewW, viewH, UiScrollView.Movement.Vertical, 5);
        // The factory leaves the drag area and the view both at the parent's origin. They have to
        // be moved to the same rectangle, or the area would not lie behind the rows: the area goes
        // by its corner at (16, 86), the view by its centre, 132 further right and 250 further
        // down.
        UiFactory.PlaceTopLeft(c.Find("TableDragArea")!.GetComponent<UiWidget>()!, Pad - 4, 86);
        var vt = UiTransform.Of(view.GameObject);
        vt.LocalPosition = new Vector2(Pad - 4 + viewW / 2, -86 - viewH / 2);
        // Cells 50 high hold rows of 44, which leaves gaps of 6. Twenty rows need 1000 and the
        // view is 500 high, so about half show at a time.
        var grid = UiFactory.Grid(view.GameObject, "Rows", viewW - 12, 50);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        UiFactory.Place(grid, -viewW / 2, viewH / 2);
        for (var i = 0; i < 20; i++) Row(grid.GameObject, i, viewW - 14);
        // The bar belongs to the card and not to the view, so it does not scroll with the rows. It
        // is 8 shorter than the view and starts 4 lower, leaving 4 free at both ends.
        var bar = UiFactory.ScrollBar(c, "Bar", viewH - 8, true);
        UiFactory.PlaceTopLeft(bar.GameObject.GetComponent<UiWidget>()!, CardWidth - Pad + 2, 90);
        view.VerticalScrollBar = bar;
    }

    private static void Row(GameObject grid, int i, float width)
    {
        var row = UiFactory.Sprite(grid, "Row" + i, "panel_small", width, 44, i % 2 == 0 ? Theme.PanelRaised : Theme.Panel, 1);
        row.Pivot = UiPivot.TopLeft;
        row.GameObject.AddComponent(new UiCollider());
        row.GameObject.AddComponent(new UiButton { PressedScale = 1, HoverColor = Theme.PanelHover });
        var top3 = i < 3;
        var rank = UiFactory.Sprite(row.GameObject, "RankBg", "circle", 28, 28, top3 ? Theme.Highlight : Theme.Track, 2);
        UiFactory.Place(rank, 22, -22);
        UiFactory.Place(UiFactory.Label(rank.GameObject, "Rank", (i + 1).ToString(), Theme.FontSmall, top3 ? Theme.TextOnHighlight : Theme.Text, true, UiLabel.HAlign.Center, 28, 20, 3), 0, 0);
        // Of the 118 taken off, 44 lie to the left for the rank and 74 to the right for the arrow
        // and points. The label is placed by its centre, so half its width is added to start it at
        // 44.
        var name = UiFactory.Label(row.GameObject, "Name", Names[i % Names.Length], 16, Theme.Text, false, UiLabel.HAlign.Left, width - 118, 22, 2);
        UiFactory.Place(name, 44 + name.Width / 2, -15);
        // Sample numbers with whole-number division: row 3 gives 19W 3D 2L. The points below are
        // counted separately, 64 less 3 per row, and are not worked out from this record.
        var record = UiFactory.Label(row.GameObject, "Record", $"{20 - i / 2}W  {i % 5}D  {i / 2 + 1}L", 12, Theme.TextMuted, false, UiLabel.HAlign.Left, width - 118, 16, 2);
        UiFactory.Place(record, 44 + record.Width / 2, -32);
        var up = i % 3 != 1;
        UiFactory.Place(UiFactory.Sprite(row.GameObject, "Trend", up ? "arrow_up" : "arrow_down", 14, 14, up ? Theme.Primary : Theme.Error, 2), width - 62, -22);
        var points = UiFactory.Label(row.GameObject, "Points", (64 - i * 3).ToString(), Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Right, 40, 24, 2);
        UiFactory.Place(points, width - 28, -22);
    }

    private static void TextAndIcons(GameObject c)
    {
        Caption(c, "Labels", 58);
        var markup = UiFactory.Label(c, "Markup", "Starts in [EAED08]02:14:55[-]", Theme.FontBody, Theme.Text, true);
        UiFactory.PlaceTopLeft(markup, Pad, 80);
        var mixed = UiFactory.Label(c, "Colours", "[2FA84FFF]Won 3[-] · [A9B7C9]Drawn 1[-] · [E5484D]Lost 2[-]", Theme.FontBody);
        UiFactory.PlaceTopLeft(mixed, Pad, 108);
        var wrap = UiFactory.Label(c, "Wrap", "Long texts wrap onto the next line and grow the label downwards when asked to.", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, 260);
        wrap.OverflowMethod = UiLabel.Overflow.ResizeHeight;
        wrap.Pivot = UiPivot.TopLeft;
        UiFactory.Place(wrap, Pad, -138);
        var shrink = UiFactory.Label(c, "Shrink", "This headline is far too long for its box", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, 260, 30);
        UiFactory.PlaceTopLeft(shrink, Pad, 184);
        var box = UiFactory.Sprite(c, "ShrinkBox", "outline", 268, 36, Theme.Divider, 0);
        UiFactory.PlaceTopLeft(box, Pad - 4, 181);
        var clamp = UiFactory.Label(c, "Clamp", "Clamped text is cut at the edge of its box", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, 260, 24);
        clamp.OverflowMethod = UiLabel.Overflow.ClampContent;
        UiFactory.PlaceTopLeft(clamp, Pad, 226);
        var outline = UiFactory.Label(c, "Outline", "WINNER!", Theme.FontTitle, Theme.Highlight, true);
        outline.EffectStyle = UiLabel.Effect.Outline;
        outline.EffectColor = Theme.Background;
        outline.EffectDistance = 2;
        UiFactory.PlaceTopLeft(outline, Pad, 258);
        var caps = UiFactory.Label(c, "Caps", "upper case label", Theme.FontSmall, Theme.Text, true);
        caps.UpperCase = true;
        caps.EffectStyle = UiLabel.Effect.Shadow;
        UiFactory.PlaceTopLeft(caps, Pad + 158, 268);
        var right = UiFactory.Label(c, "Right", "right aligned · 14 px", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Right, 260, 18);
        UiFactory.PlaceTopLeft(right, Pad, 306);

        Caption(c, "Icons", 340);
        // Leaves out the sprites that serve as shapes and surfaces. A new atlas sprite counts as
        // an icon until it is added to this list, and can push another one out of the 30 places.
        var names = UiAtlas.Default.SpriteNames.Where(n => n is not ("white" or "panel" or "panel_small" or "outline" or "pill" or "button"
            or "shadow" or "gradient" or "fade_down" or "checkbox" or "checkbox_fill" or "ring" or "thumb" or "dot" or "circle")).ToList();
        var grid = UiFactory.Grid(c, "Icons", 43.5f, 43.5f, 6);
        UiFactory.Place(grid, Pad + 18, -382);
        Rgba[] tints = [Theme.Text, Theme.Primary, Theme.Highlight, Theme.Info, Theme.TextMuted, Theme.Error];
        // Five lines of six fit: the fifth ends at 382 + 4 * 43.5 + 18 = 574, while a sixth would
        // end at 617.5, past the card's 616. Six tints and six icons per line give each column one
        // colour.
        for (var i = 0; i < names.Count && i < 30; i++)
        {
            var tile = UiFactory.Sprite(grid.GameObject, names[i], "panel_small", 36, 36, Theme.Track, 1);
            UiFactory.Sprite(tile.GameObject, "Icon", names[i], 22, 22, tints[i % tints.Length], 2);
        }
    }

    private static void Extras(GameObject c, UiRoot root)
    {
        Caption(c, "Progress", 58);
        var bars = new (string Name, float Value, Rgba Colour)[] { ("Energy", 0.82f, Theme.Primary), ("Mood", 0.55f, Theme.Highlight), ("Risk", 0.18f, Theme.Error) };
        for (var i = 0; i < bars.Length; i++)
        {
            var top = 80 + i * 30;
            UiFactory.PlaceTopLeft(UiFactory.Label(c, bars[i].Name, bars[i].Name, Theme.FontSmall, Theme.Text), Pad, top);
            var bar = UiFactory.ProgressBar(c, bars[i].Name + "Bar", 110, 10, bars[i].Value, bars[i].Colour);
            UiFactory.PlaceTopLeft(bar.GameObject.GetComponent<UiWidget>()!, Pad + 94, top + 5);
        }
        var timerBg = UiFactory.Sprite(c, "Timer", "circle", 64, 64, Theme.Track, 1);
        UiFactory.PlaceTopLeft(timerBg, CardWidth - Pad - 64, 80);
        var timer = UiFactory.Sprite(timerBg.GameObject, "Fill", "circle", 64, 64, Theme.Highlight, 2);
        timer.Type = UiSprite.Kind.Filled;
        timer.FillDirection = UiSprite.Fill.Radial360;
        timer.FillAmount = 0.66f;
        // The ring is a filled circle with a smaller one on top, so (64 - 48) / 2 = 8 stay visible
        // all round. The hole needs the card's own colour, Theme.Panel, to look like an opening.
        UiFactory.Sprite(timerBg.GameObject, "Hole", "circle", 48, 48, Theme.Panel, 3);
        UiFactory.Label(timerBg.GameObject, "Time", "2:40", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 44, 20, 4);

        Caption(c, "Pages", 184);
        Pager(c, root);

        Caption(c, "Drag and drop", 390);
        DragAndDrop(c);

        var open = UiFactory.Button(c, "OpenDialog", "Open dialog", CardWidth - 2 * Pad, 44, UiFactory.ButtonStyle.Secondary);
        UiFactory.PlaceTopLeft(open.GameObject.GetComponent<UiWidget>()!, Pad, 552);
        open.AddOnClick(() => Dialog(root));
    }

    private static void Pager(GameObject c, UiRoot root)
    {
        const float w = CardWidth - 2 * Pad;
        const float h = 150;
        // The grid's cells are as large as this view, so one page fills it. As in List, the drag
        // area and the view are moved to the same rectangle separately.
        var view = UiFactory.ScrollView(c, "Pager", w, h, UiScrollView.Movement.Horizontal, 6);
        UiFactory.PlaceTopLeft(c.Find("PagerDragArea")!.GetComponent<UiWidget>()!, Pad, 206);
        UiTransform.Of(view.GameObject).LocalPosition = new Vector2(Pad + w / 2, -206 - h / 2);
        view.RestrictWithinPanel = true;
        var pages = UiFactory.Grid(view.GameObject, "Pages", w, h);
        pages.Pivot = UiPivot.Left;
        UiFactory.Place(pages, 0, 0);
        var centre = pages.GameObject.AddComponent(new UiCenterOnChild());
        var dots = new List<UiSprite>();

        var texPage = Page(pages.GameObject, 0, w, h, Theme.PanelRaised);
        var tex = texPage.GameObject.AddComponent(new TexturePainter());
        // Target must be there when the painter's Start runs, since without it no texture is made
        // and nothing is ever painted.
        tex.Target = UiFactory.Group(texPage.GameObject, "Texture").AddComponent(new UiTexture { Depth = 2, Width = w - 24, Height = h - 16 });

        var season = Page(pages.GameObject, 1, w, h, Theme.Secondary);
        UiFactory.Place(UiFactory.Label(season.GameObject, "Title", "Season 3", Theme.FontHeading, Theme.Text, true), 0, 24);
        UiFactory.Place(UiFactory.Label(season.GameObject, "Text", "Round 12 of 30", Theme.FontSmall, Theme.TextMuted), 0, -6);
        var live = UiFactory.Sprite(season.GameObject, "Live", "pill", 64, 24, Theme.Error, 3);
        UiFactory.Place(live, 0, -40);
        UiFactory.Label(live.GameObject, "Text", "LIVE", 12, Theme.Text, true, UiLabel.HAlign.Center, 56, 18, 4);
        var pulse = live.GameObject.AddComponent(new TweenScale { From = Vector2.One, To = new Vector2(1.08f, 1.08f), Duration = 0.6f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.EaseInOut });
        pulse.PlayForward();

        var trophy = Page(pages.GameObject, 2, w, h, Theme.PrimaryPressed);
        UiFactory.Place(UiFactory.Sprite(trophy.GameObject, "Star", "star", 48, 48, Theme.Highlight, 3), 0, 22);
        UiFactory.Place(UiFactory.Label(trophy.GameObject, "Text", "Champions", Theme.FontBody, Theme.Text, true), 0, -30);

        for (var i = 0; i < 3; i++)
        {
            var dot = UiFactory.Sprite(c, "Dot" + i, "circle", 8, 8, Theme.Divider, 2);
            UiFactory.PlaceTopLeft(dot, CardWidth / 2 - 24 + i * 20, 364);
            dots.Add(dot);
        }
        // Finds the dot by the page's object name, so the names given in Page must stay Page0 to
        // Page2. The dots keep the neutral colour until the first call.
        centre.OnCenter += page =>
        {
            for (var i = 0; i < dots.Count; i++)
                dots[i].Color = page.Name == "Page" + i ? Theme.Highlight : Theme.Divider;
        };
        _ = root;
    }

    private static UiSprite Page(GameObject pages, int index, float w, float h, Rgba colour)
    {
        // The holder fills the whole cell and carries the name that Pager compares. The face is 8
        // narrower, so neighbouring pages show a gap of 8; it is what callers get, and their
        // content is placed from its centre.
        var holder = UiFactory.Widget(pages, "Page" + index, w, h);
        holder.GameObject.AddComponent(new UiCollider());
        var card = UiFactory.Sprite(holder.GameObject, "Face", "panel", w - 8, h, colour, 1);
        return card;
    }

    private static void DragAndDrop(GameObject c)
    {
        const float w = CardWidth - 2 * Pad;
        var squad = Zone(c, "Pool", "Pool", 412, w, 58, Theme.Track, null);
        var xi = Zone(c, "Lineup", "Team", 478, (w - 8) / 2, 58, Theme.Track, null);
        var injured = Zone(c, "Injured", "Locked", 478, (w - 8) / 2, 58, Theme.Track, _ => false);
        // Zone puts its sprite at the left padding; this moves the second half-width zone by its
        // width of 126 and a gap of 8.
        UiTransform.Of(injured.GameObject).LocalPosition += new Vector2((w + 8) / 2, 0);
        string[] players = ["Alex", "Sam", "Robin"];
        foreach (var p in players) Chip(squad.ReparentTarget!, p, Theme.Secondary);
        Chip(xi.ReparentTarget!, "Kim", Theme.Primary);
        // The grids are laid out once the chips are in, so that each chip gets its cell.
        squad.ReparentTarget!.GetComponent<UiGrid>()!.Reposition();
        xi.ReparentTarget!.GetComponent<UiGrid>()!.Reposition();
        UiFactory.PlaceTopLeft(UiFactory.Sprite(injured.GameObject, "Lock", "lock", 18, 18, Theme.Error, 3), (w - 8) / 2 - 26, 8);
    }

    private static UiDragDropContainer Zone(GameObject c, string name, string title, float top, float w, float h, Rgba colour, Func<UiDragDropItem, bool>? canDrop)
    {
        var zone = UiFactory.Sprite(c, name, "panel", w, h, colour, 1);
        zone.Pivot = UiPivot.TopLeft;
        UiFactory.Place(zone, Pad, -top);
        zone.GameObject.AddComponent(new UiCollider());
        var label = UiFactory.Label(zone.GameObject, "Title", title.ToUpperInvariant(), 11, Theme.TextMuted, true);
        label.Pivot = UiPivot.TopLeft;
        UiFactory.Place(label, 8, -4);
        // Chips are 78 wide in cells of 82, leaving 4 between them. Three of them end at 8 + 2 *
        // 82 + 78 = 250, within the 260 of the wide zone.
        var grid = UiFactory.Grid(zone.GameObject, "Items", 82, 30, 3);
        UiFactory.Place(grid, 8 + 39, -36);
        return zone.GameObject.AddComponent(new UiDragDropContainer { ReparentTarget = grid.GameObject, CanDrop = canDrop });
    }

    private static void Chip(GameObject parent, string text, Rgba colour)
    {
        var chip = UiFactory.Sprite(parent, text, "pill", 78, 26, colour, 2);
        chip.GameObject.AddComponent(new UiCollider());
        UiFactory.Label(chip.GameObject, "Label", text, 13, Theme.Text, true, UiLabel.HAlign.Center, 70, 20, 3);
        chip.GameObject.AddComponent(new UiDragDropItem());
    }

    private static void Dialog(UiRoot root)
    {
        var cover = UiCover.Create(root.GameObject, 500, "DialogCover");
        var panel = UiFactory.Card(cover.Layer, "Dialog", 420, 220, Theme.PanelRaised, 2);
        UiFactory.Place(UiFactory.Label(panel.GameObject, "Title", "Leave this screen?", Theme.FontHeading, Theme.Text, true, depth: 4), 0, 60);
        UiFactory.Place(UiFactory.Label(panel.GameObject, "Text", "The cover blocks every touch behind the dialog.", Theme.FontSmall, Theme.TextMuted, depth: 4), 0, 20);
        var ok = UiFactory.Button(panel.GameObject, "Ok", "Leave", 160, 48, UiFactory.ButtonStyle.Danger);
        UiFactory.Place(ok, 88, -50);
        var cancel = UiFactory.Button(panel.GameObject, "Cancel", "Stay", 160, 48, UiFactory.ButtonStyle.Secondary);
        UiFactory.Place(cancel, -88, -50);
        // Either button only takes the layer away; the cover and the dialog go with it.
        void Close() => GameObject.Destroy(cover.Layer);
        ok.AddOnClick(Close);
        cancel.AddOnClick(Close);
        // Scale and alpha get their starting values before the tweens begin, so the dialog does
        // not flash up at full size first. BackOut goes a little past 1 before it settles.
        UiTransform.Of(panel.GameObject).LocalScale = new Vector2(0.9f, 0.9f);
        TweenScale.Begin(panel.GameObject, Theme.AnimSeconds, Vector2.One).Method = UiTweener.Ease.BackOut;
        // The alpha is set on the layer's panel, so cover and dialog fade in as one.
        var layer = cover.Layer.GetComponent<UiPanel>()!;
        layer.Alpha = 0;
        TweenAlpha.Begin(layer, Theme.AnimSeconds, 1);
    }

    /// <summary>Draws a small animated scene into a render texture, shown by a texture widget.</summary>
    private sealed class TexturePainter : Behaviour
    {
        private TextureHandle? _texture;
        /// <summary>
        /// Kept so that OnDestroy removes exactly what Start added; null means that nothing was
        /// added.
        /// </summary>
        private Action? _hook;
        public UiTexture? Target { get; set; }

        protected override void Start()
        {
            if (Target == null) return;
            // Two pixels per unit: 236 by 134 becomes 472 by 268. The size is read once, so a
            // later change of Target's size is not followed.
            _texture = Engine.Engine.Renderer.CreateRenderTexture((int)Target.Width * 2, (int)Target.Height * 2);
            Target.Texture = _texture;
            _hook = Paint;
            Engine.Engine.BeforeDraw += _hook;
        }

        protected override void OnDestroy()
        {
            // BeforeDraw is static and would go on calling Paint after this object is gone. It is
            // unhooked before the texture is unloaded, so that no paint reaches an unloaded
            // texture. The null checks cover a painter that had no Target.
            if (_hook != null) Engine.Engine.BeforeDraw -= _hook;
            if (_texture != null) Engine.Engine.Renderer.UnloadTexture(_texture);
        }

        private void Paint()
        {
            if (_texture == null) return;
            var r = Engine.Engine.Renderer;
            var w = _texture.Width;
            var h = _texture.Height;
            // The drawing up to EndRenderTexture goes into the texture instead of the screen, so
            // the two calls have to stay paired.
            r.BeginRenderTexture(_texture);
            r.FillGradientV(new RectF(0, 0, w, h), Rgba.Hex("2B4A70"), Rgba.Hex("16263D"));
            for (var i = 0; i < 6; i++) r.FillRect(new RectF(i * w / 6f, 0, w / 12f, h), new Rgba(255, 255, 255, 14));
            r.FillRing(new Vector2(w / 2f, h / 2f), h * 0.3f - 3, h * 0.3f, 0, 360, new Rgba(255, 255, 255, 90));
            var t = Time.TimeSinceStart;
            // Two sine waves of different speeds move the ball along a curve round the centre. It
            // swings by up to 0.3 of the width and 0.25 of the height, 141.6 and 67 pixels here,
            // so with its radius of 10 it stays inside the picture.
            var ball = new Vector2(w / 2f + MathF.Sin(t * 1.3f) * w * 0.3f, h / 2f + MathF.Sin(t * 2.1f) * h * 0.25f);
            r.FillCircle(ball + new Vector2(3, 4), 10, new Rgba(0, 0, 0, 80));
            r.FillCircle(ball, 10, Rgba.White);
            r.EndRenderTexture();
        }
    }
}
