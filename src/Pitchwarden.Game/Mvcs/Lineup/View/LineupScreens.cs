/*
 * Builds the lineup page once as a template and supplies the pieces its views copy later. Screen()
 * hands Build to the prefab registry, and Request() wraps the result for the menu. Build registers
 * the painted sprites, then puts the page together, passing the pitch view on to the side column
 * and the side's roles panel on to the remove area. Slot, Portrait and SquadRow are given to the
 * views, which instantiate them when data arrives. Positions are page units from the centre with y
 * upward, while the painters work in the rectangle they receive, where y grows downward.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>
/// The lineup screen: the squad list on the left, the pitch with its places in the middle, the bench below it,
/// and on the right the formation, tactic, team-skill and role choosers with the remove area.
/// </summary>
public static partial class LineupScreens
{
    public const string ScreenName = "Lineup";
    public const string ScreenPath = "Prefabs/Menus/" + ScreenName;
    public const string PitchSprite = "LineupPitch";
    public const string ShirtSprite = "LineupShirt";

    public const float PitchWidth = 600;
    public const float PitchHeight = 452;
    public const float SlotWidth = 84;
    public const float SlotHeight = 100;
    /// <summary>
    /// The portrait fills the Place object of a Slot exactly, and a bench frame is 8 units larger
    /// each way, so a change here moves both.
    /// </summary>
    public const float PortraitWidth = 72;
    public const float PortraitHeight = 80;
    public const float ListWidth = 288;
    public const float SideWidth = 288;
    /// <summary>
    /// The height of a grid cell. SquadRow draws itself 4 units lower, which leaves the gap between
    /// two rows.
    /// </summary>
    public const float RowHeight = 52;

    /// <summary>
    /// The line the titles and buttons above the three columns hang from; the pitch and bench
    /// heights are derived from it.
    /// </summary>
    private const float Top = 288;
    /// <summary>
    /// 288 - 24 - 226 = 38, so the pitch reaches from 264 down to -188 and the 24 units above it
    /// hold the title, strength and clear button.
    /// </summary>
    private const float PitchY = Top - 24 - PitchHeight / 2;
    /// <summary>
    /// 38 - 226 - 70 = -258. The bench card is 128 high, so its top lies at -194, 6 units below the
    /// pitch.
    /// </summary>
    private const float BenchY = PitchY - PitchHeight / 2 - 70;
    private const int ListDepth = 12;

    /// <summary>
    /// What Build makes is a template without any lineup in it; players and strength come in later
    /// through the views.
    /// </summary>
    public static Prefab Screen() => Prefabs.GetOrRegister(ScreenPath, Build);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    /// <summary>
    /// Adds the painted sprites this screen names. Each is looked up first, so calling this again
    /// adds no second painter. The squad rows use ShirtSprite too, and BuildSquadList does not
    /// register it, so a page that shows the list without going through Build depends on this
    /// having run.
    /// </summary>
    public static void RegisterIcons()
    {
        var atlas = UiAtlas.Default;
        if (atlas.GetSprite(PitchSprite) == null) atlas.AddPainter(PitchSprite, PaintPitch, PitchWidth, PitchHeight);
        if (atlas.GetSprite(ShirtSprite) == null) atlas.AddPainter(ShirtSprite, PaintShirt, 48, 48);
        // the picture of a tactic option without one of its own
        if (atlas.GetSprite("scoutingnone") == null)
            atlas.AddPainter("scoutingnone", (g, d, c, _) =>
            {
                // The smaller side sets the radius, so the picture stays round in a rectangle that
                // is not square. At 32 by 32 the radius is 16, the ring runs from 11.2 to 16 and
                // the dot has a radius of about 4.5.
                var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
                var r = MathF.Min(d.Width, d.Height) / 2;
                g.FillRing(centre, r * 0.7f, r, 0, 360, c);
                g.FillCircle(centre, r * 0.28f, c);
            }, 32, 32);
    }

    private static GameObject Build()
    {
        // Comes before the parts are built, since the pitch, the portraits and the rows refer to
        // these sprites by name.
        RegisterIcons();
        var page = new GameObject(ScreenName);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new LineupBootstrap());
        // a screen of its own: nothing of the scenes below shows through
        UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2).SetAnchor(page);
        // The order matters: BuildSide needs the pitch view returned here, and BuildRemoveArea
        // needs the roles panel that BuildSide returns.
        var pitch = BuildPitch(page);
        BuildBench(page);
        BuildSquadList(page);
        var side = BuildSide(page, pitch);
        BuildRemoveArea(page, side.rolesPanel);
        return page;
    }

    // ---- pitch ----

    private static LineupSlotsView BuildPitch(GameObject page)
    {
        var header = UiFactory.Label(page, "Title", Localization.Get("lineup_headline") ?? "", Theme.FontHeading, Theme.Text, true);
        // The label got its text before UpperCase was set, so ProcessText has to run afterwards
        // for the capitals to show. The other headings repeat this pair.
        header.UpperCase = true;
        header.ProcessText();
        // PlaceTopLeft counts y downward, hence the minus: the title's top edge ends up at 286.
        UiFactory.PlaceTopLeft(header, -PitchWidth / 2, -(Top - 2));
        var strength = UiFactory.Label(page, "Strength", "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Right, 64);
        strength.Pivot = UiPivot.Right;
        // The right pivot keeps the right edge fixed at 300 - 96 = 204 while the number changes
        // its length. The label is 64 wide and so begins at 140.
        strength.Transform.LocalPosition = new Vector2(PitchWidth / 2 - 96, Top - 12);
        var strengthTitle = UiFactory.Label(page, "StrengthTitle", Localization.Get("lineup_strength") ?? "", Theme.FontSmall, Theme.TextMuted, true,
            UiLabel.HAlign.Right, 120);
        strengthTitle.UpperCase = true;
        strengthTitle.ProcessText();
        strengthTitle.Pivot = UiPivot.Right;
        // The right edge is at 132, 8 units left of where the strength label begins, so the
        // caption and a strength of full width do not touch.
        strengthTitle.Transform.LocalPosition = new Vector2(PitchWidth / 2 - 96 - 72, Top - 12);

        var pitchObject = new GameObject("Pitch", page);
        var widget = pitchObject.AddComponent(new UiWidget { Width = PitchWidth, Height = PitchHeight, Depth = 1 });
        widget.Transform.LocalPosition = new Vector2(0, PitchY);
        pitchObject.AddComponent(new UiCollider());
        // The pitch is a drop container as a whole. A drop whose target has no UiFieldPlayerSlot
        // above it counts in LineupSlotsView.OnDropElement as taking the player out of the lineup.
        pitchObject.AddComponent(new UiDragDropContainer());
        UiFactory.Sprite(pitchObject, "Grass", PitchSprite, PitchWidth, PitchHeight, Theme.Text, 1);
        // Sits below the pitch object because LineupSlotsView.Awake collects the state handlers
        // from its children. They decide which players are vetoed, both when portraits are drawn
        // and when one is dropped.
        new GameObject("States", pitchObject).AddComponent(new IsInjuredStateHandler());
        pitchObject.AddComponent(new UiMessageFactory()).UseDefaultTemplates();
        var spinnerTile = UiFactory.Group(pitchObject, "Loading");
        var spinner = new GameObject("Spinner", spinnerTile).AddComponent(new SpinnerFeature { blockedTile = spinnerTile });
        // The fields are filled in before AddComponent, so the spinner and the templates are there
        // whenever Awake runs. Awake starts the spinner if no lineup has been set, and the first
        // assignment to Data stops it.
        var view = pitchObject.AddComponent(new LineupSlotsView
        {
            portraitTemplate = Portrait,
            slotTemplate = Slot,
            strengthLabel = strength,
            slotSize = new Vector2(SlotWidth, SlotHeight),
            spinnerFeature = spinner,
        });

        var clear = UiFactory.Button(page, "ClearButton", Localization.Get("lineup_clear") ?? "", 80, 28, UiFactory.ButtonStyle.Ghost);
        // The button is 80 wide and centred at 260, so it covers 220 to 300: flush with the
        // pitch's right edge and 16 units clear of the strength number.
        clear.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(PitchWidth / 2 - 40, Top - 14);
        // The click only raises the view's signal. The pitch stays as it is until a changed lineup
        // comes back through Data.
        clear.AddOnClick(view.OnClearLineUp);
        return view;
    }

    /// <summary>A place on the pitch: a marker with the position's short name, and the drop spot for a portrait.</summary>
    public static readonly SceneTemplate Slot = new("LineupSlot", parent =>
    {
        var slot = new GameObject("Slot", parent);
        // This size is a starting value: PlaceSlots anchors the widget to the pitch using the
        // view's slotSize, which is built from the same two constants.
        slot.AddComponent(new UiWidget { Width = SlotWidth, Height = SlotHeight, Depth = 2 });
        var spot = UiFactory.Sprite(slot, "Spot", "circle", 56, 56, Theme.PitchLine.WithAlpha(0.18f), 2);
        spot.Transform.LocalPosition = new Vector2(0, 8);
        var tag = UiFactory.Sprite(slot, "PositionTag", "pill", 44, 18, Theme.Background.WithAlpha(0.75f), 3);
        // Centred at -41 and 18 high, the tag covers -50 to -32. The place above it begins at -32,
        // so a portrait leaves the position's name readable.
        tag.Transform.LocalPosition = new Vector2(0, -SlotHeight / 2 + 9);
        var label = UiFactory.Label(tag.GameObject, "Position", "", Theme.FontSmall - 2, Theme.Text, true, UiLabel.HAlign.Center, 42, 16, 4);
        var place = new GameObject("Place", slot);
        place.AddComponent(new UiWidget { Width = PortraitWidth, Height = PortraitHeight, Depth = 2 });
        UiTransform.Of(place).LocalPosition = new Vector2(0, 8);
        place.AddComponent(new UiCollider());
        // The marker that ties this place to the lineup: PlaceSlots writes the slot index and the
        // position into it, and drops are resolved by looking for it from the target upward.
        place.AddComponent(new UiFieldPlayerSlot { label = label });
        var icon = UiFactory.Sprite(slot, "SkillIcon", "circle", 22, 22, Theme.Text, 8);
        icon.Transform.LocalPosition = new Vector2(PortraitWidth / 2 - 4, SlotHeight / 2 - 12);
        icon.GameObject.AddComponent(new SkillItemIcon { sprite = icon });
        icon.GameObject.SetActive(false);
        return slot;
    });

    /// <summary>The flat portrait: a card with the shirt in club colours, the strength and the last name.</summary>
    public static readonly SceneTemplate Portrait = new("LineupPortrait", parent =>
    {
        var card = new GameObject("Portrait", parent);
        // Depth 5 lifts the portrait above the slot's own marker, tag and label, which use depths
        // 2 to 4; the skill icon at 8 stays over the card.
        card.AddComponent(new UiWidget { Width = PortraitWidth, Height = PortraitHeight, Depth = 5 });
        card.AddComponent(new UiCollider());
        var back = UiFactory.Sprite(card, "Card", "panel", PortraitWidth, PortraitHeight, Theme.Panel.WithAlpha(0.92f), 5);
        back.GameObject.AddComponent(new UiCollider()).Enabled = false;
        var shirt = UiFactory.Sprite(card, "Shirt", ShirtSprite, 40, 40, Theme.Primary, 6);
        shirt.Transform.LocalPosition = new Vector2(0, 12);
        var badge = UiFactory.Sprite(card, "StrengthBadge", "pill", 30, 18, Theme.Highlight, 7);
        // The centre is (-19, 29), which puts the 30 by 18 badge 2 units inside the card's left
        // and top edges.
        badge.Transform.LocalPosition = new Vector2(-PortraitWidth / 2 + 17, PortraitHeight / 2 - 11);
        var strength = UiFactory.Label(badge.GameObject, "Strength", "", Theme.FontSmall - 2, Theme.TextOnHighlight, true, UiLabel.HAlign.Center, 28, 16, 8);
        var name = UiFactory.Label(card, "Name", "", Theme.FontSmall - 1, Theme.Text, true, UiLabel.HAlign.Center, PortraitWidth - 6, 18, 7);
        name.Transform.LocalPosition = new Vector2(0, -PortraitHeight / 2 + 14);
        // The card is handed the three parts that differ from player to player, so texts start
        // empty and the shirt has only a provisional colour here.
        card.AddComponent(new FieldPlayerPortraitCard { shirt = shirt, nameLabel = name, strengthLabel = strength });
        card.AddComponent(new UIFieldPlayerDragNDrop());
        return card;
    });

    // ---- bench ----

    private static BenchView BuildBench(GameObject page)
    {
        var bench = UiFactory.Card(page, "Bench", PitchWidth, 128, Theme.Panel, 1);
        bench.Transform.LocalPosition = new Vector2(0, BenchY);
        var title = UiFactory.Label(bench.GameObject, "Title", Localization.Get("lineup_bench") ?? "", Theme.FontSmall, Theme.TextMuted, true);
        title.UpperCase = true;
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, -PitchWidth / 2 + 12, -(64 - 8));
        // The bench has its own handler object, separate from the one under the pitch.
        new GameObject("States", bench.GameObject).AddComponent(new IsInjuredStateHandler());
        bench.GameObject.AddComponent(new UiMessageFactory()).UseDefaultTemplates();
        var view = new BenchView { portraitTemplate = Portrait };
        // Shares the width left after a margin of 20 on both sides. With seven places, for
        // example, a step is 560 / 7 = 80, exactly the width of a frame; more places than that
        // would overlap.
        var step = (PitchWidth - 40) / LineupVO.MAX_BENCH_COUNT;
        for (var i = 0; i < LineupVO.MAX_BENCH_COUNT; i++)
        {
            var place = new GameObject("BenchPlace_" + i, bench.GameObject);
            place.AddComponent(new UiWidget { Width = PortraitWidth + 8, Height = PortraitHeight + 8, Depth = 2 });
            // Adding a half centres each place in its step: with a step of 80 the first lies at
            // -300 + 20 + 40 = -240. The shift of -10 leaves 30 units above the 88 high frames for
            // the title.
            UiTransform.Of(place).LocalPosition = new Vector2(-PitchWidth / 2 + 20 + step * (i + 0.5f), -10);
            place.AddComponent(new UiCollider());
            UiFactory.Sprite(place, "Frame", "panel", PortraitWidth + 8, PortraitHeight + 8, Theme.Track, 2);
            var number = UiFactory.Label(place, "Number", (i + 1).ToString(), Theme.FontHeading, Theme.Divider, true, UiLabel.HAlign.Center, 40, 32, 3);
            number.Transform.LocalPosition = Vector2.Zero;
            var icon = UiFactory.Sprite(place, "SkillIcon", "circle", 22, 22, Theme.Text, 9);
            icon.Transform.LocalPosition = new Vector2(PortraitWidth / 2 - 2, PortraitHeight / 2 - 6);
            icon.GameObject.AddComponent(new SkillItemIcon { sprite = icon });
            icon.GameObject.SetActive(false);
            // Added in ascending i, so the index in benchSlots matches the number painted on the
            // place.
            view.benchSlots.Add(place.AddComponent(new UiDragDropContainer()));
        }
        // Attached last, so the view has its complete list of places from the moment it joins the
        // object.
        bench.GameObject.AddComponent(view);
        return view;
    }

    // ---- squad list (left) ----

    /// <summary>The squad list on the left of a page, with its title; the training screen shows it too.</summary>
    public static void BuildSquadList(GameObject page)
    {
        // The column's left edge in page units. The anchors further down count from the page's
        // left edge instead, hence 640, half the 1280 page width: 640 - 624 = 16 for the left side
        // and 16 + 288 = 304 for the right.
        const float left = -624;
        var title = UiFactory.Label(page, "SquadTitle", Localization.Get("lineup_squad") ?? "", Theme.FontHeading, Theme.Text, true);
        title.UpperCase = true;
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, left, -(Top - 2));

        var listObject = UiFactory.Group(page, "SquadList");
        listObject.AddComponent(new LineupSquadListView { listElementTemplate = SquadRow });
        var scroll = UiFactory.ScrollView(listObject, "Scroll", ListWidth, 400, UiScrollView.Movement.Vertical, ListDepth);
        var panel = scroll.GameObject.GetComponent<UiPanel>()!;
        // the panel follows the page: the bottom fixed, the top moved by the expand and shrink buttons
        panel.SetAnchor(page, 0, (int)(640 + left), 0, 16, 0, (int)(640 + left + ListWidth), 1, UIFPListAnchorAdapter.DefaultShrink);
        // The drag area is looked up by name next to the scroll object, and the result is used
        // without a null check, so UiFactory.ScrollView must keep creating a child called
        // ScrollDragArea. Anchoring it to the scroll object lets it follow the panel's changing
        // height.
        var catcher = scroll.GameObject.Parent!.Find("ScrollDragArea")!.GetComponent<UiWidget>()!;
        catcher.SetAnchor(scroll.GameObject);
        // The height of 400 is only a start. The anchors on the next line keep the card 4 units
        // larger than the panel on each side, also after the list is expanded.
        var back = UiFactory.Card(listObject, "ListCard", ListWidth + 8, 400, Theme.Panel.WithAlpha(0.55f), 0);
        back.SetAnchor(scroll.GameObject, -4, -4, 4, 4);
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", ListWidth, RowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        var rows = grid.GameObject.AddComponent(new UIFieldPlayerList { instantiateElementsViaRoutine = false });
        rows.setToFirstListElement = false;
        grid.GameObject.AddComponent(new ListTopLeft { panel = panel });
        // The adapter gets both the panel whose top anchor moves and the grid inside it; the
        // button below calls its Toggle.
        var adapter = listObject.AddComponent(new UIFPListAnchorAdapter { FPListPanel = panel, grid = grid });
        var toggle = UiFactory.IconButton(page, "ExpandButton", "chevron_down", 32, Theme.Secondary, Theme.Text);
        // Centred at -624 + 288 - 16 = -352, so the 32 wide button ends flush with the list's
        // right edge at -336.
        toggle.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(left + ListWidth - 16, Top - 12);
        toggle.AddOnClick(adapter.Toggle);
    }

    /// <summary>A squad row: shirt, name, best position, strength and his place in the lineup; dragging it drags a portrait.</summary>
    public static readonly SceneTemplate SquadRow = new("LineupSquadRow", parent =>
    {
        var row = new GameObject("SquadRow", parent);
        // With the pivot at the top left, the row's content has positive x and negative y.
        row.AddComponent(new UiWidget { Width = ListWidth - 8, Height = RowHeight - 4, Pivot = UiPivot.TopLeft, Depth = 1 });
        row.AddComponent(new UiCollider());
        // Half of the 48 unit row height, negative because y runs down from the top edge: -24. The
        // name sits 8 above this line and the best position 11 below it.
        var middle = -(RowHeight - 4) / 2;
        var bg = UiFactory.Sprite(row, "Background", "panel", ListWidth - 8, RowHeight - 4, Theme.Panel, 1);
        bg.Pivot = UiPivot.TopLeft;
        var shirt = UiFactory.Sprite(row, "Shirt", ShirtSprite, 32, 32, Theme.Primary, 2);
        shirt.Transform.LocalPosition = new Vector2(24, middle);
        var name = RowLabel(row, "Name", Theme.FontBody, Theme.Text, true, 48, middle + 8, 150);
        var position = RowLabel(row, "BestPosition", Theme.FontSmall, Theme.TextMuted, false, 48, middle - 11, 60);
        var place = RowLabel(row, "Place", Theme.FontSmall, Theme.Primary, true, 170, middle, 50);
        // Starts at 288 - 52 = 236 and is 40 wide, so it ends at 276, just inside the 280 wide
        // row.
        var strength = RowLabel(row, "Strength", Theme.FontHeading, Theme.Highlight, true, ListWidth - 52, middle, 40);
        row.AddComponent(new LineupSquadRowRenderer
        {
            background = bg, shirt = shirt, nameLabel = name, positionLabel = position, strengthLabel = strength, placeLabel = place,
        });
        // The row is restricted to horizontal dragging while the list scrolls vertically, which
        // lets one row serve both gestures. The dragged copy is made from Portrait, so the places
        // on pitch and bench receive a card and not a row.
        row.AddComponent(new UIFieldPlayerDragNDrop { dragCopyTemplate = Portrait, DragRestriction = UiDragDropItem.Restriction.Horizontal });
        row.AddComponent(new UiDragScrollView());
        return row;
    });

    /// <summary>
    /// Makes an empty label whose left pivot turns x into the text's left edge and y into its
    /// vertical middle, so labels of different font sizes can share a line.
    /// </summary>
    private static UiLabel RowLabel(GameObject parent, string name, int size, Rgba colour, bool bold, float x, float y, float width)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, bold, UiLabel.HAlign.Left, width, 0, 3);
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }

    // ---- painters ----

    // A vertical pitch with mown stripes: own goal at the bottom, the far goal at the top.
    private static void PaintPitch(IRenderer g, RectF d, Rgba tint, float s)
    {
        // The tint contributes only its alpha; the colours come from the theme. Each colour below
        // is scaled by it so that the pitch fades as one picture.
        var a = tint.A / 255f;
        g.FillRoundedRect(d, 10 * s, Theme.PitchGrass.WithAlpha(a));
        const int stripes = 10;
        var h = d.Height / stripes;
        // The base coat already shows as the even stripes, so only stripes 1, 3, 5, 7 and 9 are
        // painted over it.
        for (var i = 1; i < stripes; i += 2) g.FillRect(new RectF(d.X, d.Y + i * h, d.Width, h), Theme.PitchGrassStripe.WithAlpha(a));
        var line = Theme.PitchLine.WithAlpha(0.85f * a);
        // Lines grow with the scale but do not get thinner than 2, so they stay visible when the
        // pitch is drawn small.
        var w = MathF.Max(2, 2 * s);
        var m = 14 * s;
        // The playing area within the margin; the markings below are fractions of it. At 600 by
        // 452 and scale 1 it measures 572 by 424, which gives a centre circle with a radius of
        // about 59.
        var r = new RectF(d.X + m, d.Y + m, d.Width - 2 * m, d.Height - 2 * m);
        Frame(g, r, w, line);
        g.FillRect(new RectF(r.X, r.Y + r.Height / 2 - w / 2, r.Width, w), line);
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        var cr = r.Height * 0.14f;
        g.FillRing(centre, cr - w, cr, 0, 360, line);
        g.FillCircle(centre, w * 1.5f, line);
        // Both ends share the same measures, and only the edge they are measured from differs: the
        // top pair hangs from r.Y, the bottom pair stands on r.Bottom.
        foreach (var top in new[] { true, false })
        {
            var bw = r.Width * 0.56f;
            var bh = r.Height * 0.16f;
            var gw = r.Width * 0.26f;
            var gh = r.Height * 0.06f;
            var by = top ? r.Y : r.Bottom - bh;
            var gy = top ? r.Y : r.Bottom - gh;
            Frame(g, new RectF(centre.X - bw / 2, by, bw, bh), w, line);
            Frame(g, new RectF(centre.X - gw / 2, gy, gw, gh), w, line);
            // The spot lies at 0.7 of the penalty area's depth. At a height of 424 that is about
            // 47 units from the goal line, between the goal area's edge at 25 and the penalty
            // area's at 68.
            g.FillCircle(new Vector2(centre.X, top ? r.Y + bh * 0.7f : r.Bottom - bh * 0.7f), w * 1.4f, line);
        }
    }

    private static void Frame(IRenderer g, RectF r, float w, Rgba c)
    {
        // Draws an outline from four filled bars that lie inside r, so the outer size stays that
        // of r whatever the line width.
        g.FillRect(new RectF(r.X, r.Y, r.Width, w), c);
        g.FillRect(new RectF(r.X, r.Bottom - w, r.Width, w), c);
        g.FillRect(new RectF(r.X, r.Y, w, r.Height), c);
        g.FillRect(new RectF(r.Right - w, r.Y, w, r.Height), c);
    }

    // A shirt seen from the front, painted white so the sprite's colour tints it.
    private static void PaintShirt(IRenderer g, RectF d, Rgba c, float s)
    {
        var x = d.X;
        var y = d.Y;
        // The shirt is drawn on a grid of 48 by 48; u and v stretch the grid to the real
        // rectangle, so the numbers below are grid points.
        var u = d.Width / 48f;
        var v = d.Height / 48f;
        g.FillRoundedRect(new RectF(x + 13 * u, y + 8 * v, 22 * u, 36 * v), 3 * u, c);
        // Two triangles sharing the edge from (2, 18) to (13, 24) make up the left sleeve.
        g.FillTriangle(new Vector2(x + 13 * u, y + 8 * v), new Vector2(x + 2 * u, y + 18 * v), new Vector2(x + 13 * u, y + 24 * v), c);
        g.FillTriangle(new Vector2(x + 2 * u, y + 18 * v), new Vector2(x + 8 * u, y + 26 * v), new Vector2(x + 13 * u, y + 24 * v), c);
        // The right sleeve mirrors the left one: each x becomes 48 - x, so 13 turns into 35 and 2
        // into 46. Change both sides together.
        g.FillTriangle(new Vector2(x + 35 * u, y + 8 * v), new Vector2(x + 46 * u, y + 18 * v), new Vector2(x + 35 * u, y + 24 * v), c);
        g.FillTriangle(new Vector2(x + 46 * u, y + 18 * v), new Vector2(x + 40 * u, y + 26 * v), new Vector2(x + 35 * u, y + 24 * v), c);
        // The collar's two halves meet at (24, 14). They are painted in the background colour and
        // take only the alpha from c, so they darken the shirt and fade along with it.
        g.FillTriangle(new Vector2(x + 13 * u, y + 8 * v), new Vector2(x + 20 * u, y + 8 * v), new Vector2(x + 24 * u, y + 14 * v), Theme.Background.WithAlpha(0.35f * c.A / 255f));
        g.FillTriangle(new Vector2(x + 35 * u, y + 8 * v), new Vector2(x + 28 * u, y + 8 * v), new Vector2(x + 24 * u, y + 14 * v), Theme.Background.WithAlpha(0.35f * c.A / 255f));
    }
}
