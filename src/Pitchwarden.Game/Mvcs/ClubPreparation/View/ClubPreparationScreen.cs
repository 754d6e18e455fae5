/*
 * Builds the preparation screen's object tree in code and wires its components together. Build
 * adds the list half, the bars and the tile in turn, then gives the bars the list's centring
 * component, so that the centred card can drive the preview bars. Cards are not built here with
 * the rest: the list view receives the Card template, whose BuildCard makes one row. Positions are
 * offsets of an element's middle from its parent's, with y growing upwards, so many of the sums
 * below turn an edge into a middle.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>
/// The preparation screen's layout: the cards (or the running preparation) on the left, the seven bar pairs on the
/// right and, until the home screen holds it, the preparation tile below them.
/// </summary>
public static class ClubPreparationScreen
{
    /// <summary>
    /// Names the root object and also ends the prefab path, so a change here moves the key under
    /// which the screen is registered.
    /// </summary>
    public const string TemplateName = "club-preparation";
    private const float CardWidth = 400;
    private const float CardHeight = 372;
    // one card at a time: its neighbours lie wholly outside the clip
    private const float CellWidth = ListWidth / 2 + CardWidth / 2 + 8;
    /// <summary>
    /// With this width a cell is 296 + 200 + 8 = 504 wide. A neighbour's middle is then 504 from
    /// the centre and its near edge 504 - 200 = 304, which is 8 beyond the clip's half width of
    /// 296. CellWidth follows from both widths, so either can change without a neighbour showing.
    /// </summary>
    private const float ListWidth = 592;
    private const float ListHeight = 392;
    /// <summary>
    /// The list panel is 592 + 32 = 624 wide around -296 and spans -608 to 16. The bars and the
    /// tile are 584 wide around 316 and span 24 to 608. That leaves a gap of 8 between the halves
    /// and 32 to each side of the 1280 wide backdrop.
    /// </summary>
    private const float LeftX = -296;
    private const float RightX = 316;
    // drawing layers inside the game's content layer (10) and below the header (20)
    private const int ListDepth = 12;
    /// <summary>
    /// Has to stay above ListDepth, or the cards would draw over the dimmer and its lock.
    /// </summary>
    private const int OverlayDepth = 14;

    /// <summary>The sprite that stands for each effect, on the bars and the tile.</summary>
    public static string IconOf(ClubPreparationOption effect) => effect switch
    {
        ClubPreparationOption.endurance => "heart",
        ClubPreparationOption.shortPassing => "chevron_right",
        ClubPreparationOption.longPassing => "arrow_right",
        ClubPreparationOption.ballPosession => "ring",
        ClubPreparationOption.powerPlay => "star",
        ClubPreparationOption.pressing => "arrow_up",
        _ => "lock",
    };

    /// <summary>
    /// The template wraps BuildCard, so the list can make a row for each entry it renders.
    /// </summary>
    public static readonly SceneTemplate Card = new("ClubPreparationCard", BuildCard);

    public const string Path = "Prefabs/Menus/" + TemplateName;

    public static Prefab Screen() => Prefabs.GetOrRegister(Path, Build);

    public static GameObject Build()
    {
        var root = new GameObject(TemplateName);
        root.AddComponent(new UiWidget()).ResetAnchors();
        root.AddComponent(new ClubPreparationBootstrap());
        var s = Theme.Spacing;
        // a full menu: nothing of the scenes behind shows through the gaps
        UiFactory.Sprite(root, "Backdrop", "white", 1280, 720, Theme.Background, -2).SetAnchor(root);

        var title = Localized(UiFactory.Label(root, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 900, 40), "club_preparation_headline", true);
        // The label is 900 wide and left-aligned, so a middle of -150 puts its left edge at -600,
        // just inside the list panel's edge at -608. The subtitle uses the same sum.
        UiFactory.Place(title, -150, 250);
        var subtitle = Localized(UiFactory.Label(root, "Subtitle", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, 900, 26), "club_preparation_subtitle");
        UiFactory.Place(subtitle, -150, 214);

        BuildListHalf(root);
        var bars = BuildBars(root, s);
        BuildTile(root);
        // Must come after BuildListHalf, which creates the centring component; the search includes
        // inactive objects. Without a result the bars view's Start returns early and no card ever
        // becomes its centred element.
        bars.centerOnChild = root.GetComponentsInChildren<UiCenterOnChild>(true).FirstOrDefault();
        return root;
    }

    // ---- the list half ----

    private static void BuildListHalf(GameObject root)
    {
        var half = UiFactory.Group(root, "ListHalf");
        var panel = UiFactory.Card(half, "Panel", ListWidth + 32, 508, Theme.Panel, 0);
        UiFactory.Place(panel, LeftX, -76);
        var viewObject = UiFactory.Group(half, "PreparationList");
        var view = new ClubPreparationListView { listElementTemplate = Card };

        var cards = UiFactory.Group(viewObject, "Cards");
        view.cards = cards;
        var scroll = UiFactory.ScrollView(cards, "Scroll", ListWidth, ListHeight, UiScrollView.Movement.Horizontal, ListDepth);
        // The clip is 392 high around -60 and spans 136 to -256. This leaves room for the caption,
        // at 148 to 168, below the panel's upper edge at 178.
        var middle = new Vector2(LeftX, -60);
        UiTransform.Of(scroll.GameObject).LocalPosition = middle;
        // The drag area is an object of its own, found by name under the cards group, so it does
        // not follow the scroll view and needs the same position. Moving only one of them would
        // part the cards from the area that takes the swipe.
        UiTransform.Of(cards.Find("ScrollDragArea")!).LocalPosition = middle;
        scroll.RestrictWithinPanel = true;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", CellWidth, ListHeight);
        grid.Pivot = UiPivot.Left;
        UiFactory.Place(grid, 0, 0);
        var centre = grid.GameObject.AddComponent(new UiCenterOnChild());
        var select = grid.GameObject.AddComponent(new SelectTacticItemOnClick { centerOnChild = centre });
        // Culling is off because at rest just one card lies inside the clip, while centring and
        // the arrows need its neighbours to be there as well.
        var rows = grid.GameObject.AddComponent(new ClubPreparationList { instantiateElementsViaRoutine = false, cullRowsOutsideView = false });
        // Rows appear when the list renders, after this method has run, so the selector has to
        // collect its elements again on each render signal.
        rows.renderSignal.AddListener(_ => select.CollectElements());

        // the arrows beside the cards step through them, as a swipe does
        var indicators = UiFactory.Group(cards, "ScrollIndicators");
        // The arrows stand at x -582 and -10, which is 10 inside each end of the list. The centred
        // card spans -496 to -96, so the 36 wide buttons do not cover it.
        UiFactory.Place(UiFactory.IconButton(indicators, "Left", "chevron_left", 36, Theme.Secondary, null, () => select.MoveBy(-1)), LeftX - ListWidth / 2 + 10, -60);
        UiFactory.Place(UiFactory.IconButton(indicators, "Right", "chevron_right", 36, Theme.Secondary, null, () => select.MoveBy(1)), LeftX + ListWidth / 2 - 10, -60);
        view.scrollIndicators = indicators;
        var caption = Localized(UiFactory.Label(cards, "Caption", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, ListWidth, 20), "club_preparation_choose", true);
        UiFactory.Place(caption, LeftX, 158);
        view.caption = caption.GameObject.GetComponent<LocalizedLabel>();

        view.instanceRenderer = BuildRunningPanel(viewObject);
        view.inactiveOverlay = BuildInactiveOverlay(viewObject);
        // The view is attached last, so it already holds the cards, arrows, caption, running panel
        // and overlay when it joins the object.
        viewObject.AddComponent(view);
    }

    private static GameObject BuildCard(GameObject parent)
    {
        var row = UiFactory.Group(parent, "ClubPreparationCard");
        // The row takes the full cell size while the visible face is smaller; the difference is
        // the spacing that keeps neighbouring cards out of the clip.
        row.AddComponent(new UiWidget { Size = new Vector2(CellWidth, ListHeight) });
        var card = UiFactory.Card(row, "Face", CardWidth, CardHeight, Theme.PanelRaised, 1);
        var go = card.GameObject;
        // The upper contents hang from top, the line three spacings below the face's upper edge.
        // The badge is 56 high, so its middle is at top - 28; the header then covers top - 68 to
        // top - 100, the effect top - 105 to top - 131 and the description top - 137 to top - 247.
        // Making one taller means moving those below it.
        float inner = CardWidth - 4 * Theme.Spacing, top = CardHeight / 2 - 3 * Theme.Spacing;
        var badge = UiFactory.Sprite(go, "Badge", "circle", 56, 56, Theme.Secondary, 4);
        UiFactory.Place(badge, 0, top - 28);
        UiFactory.Place(UiFactory.Sprite(badge.GameObject, "Icon", "star", 28, 28, Theme.Highlight, 5), 0, 0);
        var header = UiFactory.Label(go, "Header", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, inner, 32, 5);
        UiFactory.Place(header, 0, top - 84);
        var effect = UiFactory.Label(go, "Effect", "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Center, inner, 26, 5);
        UiFactory.Place(effect, 0, top - 118);
        var description = UiFactory.Label(go, "Description", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, inner, 110, 5);
        description.OverflowMethod = UiLabel.Overflow.ShrinkContent;
        description.MaxLines = 4;
        UiFactory.Place(description, 0, top - 192);
        var start = UiFactory.Button(go, "StartButton", "", inner, Theme.ControlHeight, UiFactory.ButtonStyle.Primary);
        // Half the control height is added so that the button's lower edge, not its middle, lies
        // three spacings above the card's edge.
        UiFactory.Place(start, 0, -CardHeight / 2 + 3 * Theme.Spacing + Theme.ControlHeight / 2f);
        Localized(start.GameObject.GetComponentInChildren<UiLabel>(true)!, "club_preparation_start", true);
        var renderer = new ClubPreparationRenderer
        {
            header = header.GameObject.AddComponent(new LocalizedLabel()),
            effect = effect.GameObject.AddComponent(new LocalizedLabel()),
            description = description.GameObject.AddComponent(new LocalizedLabel()),
            startButton = start,
        };
        // The renderer belongs on the row itself, not on the face: the bars view looks for it with
        // GetComponent on the centred object and ignores an object that lacks it.
        row.AddComponent(renderer);
        row.AddComponent(new ClubPreparationCardIcon { icon = badge.GameObject.Find("Icon")!.GetComponent<UiSprite>() });
        return row;
    }

    private static ClubPreparationInstanceRenderer BuildRunningPanel(GameObject parent)
    {
        var panelObject = UiFactory.Group(parent, "RunningPreparation");
        // The background spans y 150 to -302 at the list's full width, so it covers the whole clip
        // behind the narrower face.
        var back = UiFactory.Sprite(panelObject, "BlackBackground", "panel", ListWidth, ListHeight + 60, Theme.Track, 0);
        UiFactory.Place(back, LeftX, -76);
        var face = UiFactory.Card(panelObject, "Face", 400, ListHeight, Theme.PanelRaised, 1);
        UiFactory.Place(face, LeftX, -76);
        var go = face.GameObject;
        float inner = 400 - 6 * Theme.Spacing, top = ListHeight / 2 - 3 * Theme.Spacing;
        var caption = Localized(UiFactory.Label(go, "Caption", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Center, inner, 20, 5), "club_preparation_running", true);
        UiFactory.Place(caption, 0, top - 10);
        var header = UiFactory.Label(go, "Header", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Center, inner, 40, 5);
        UiFactory.Place(header, 0, top - 48);
        var effect = UiFactory.Label(go, "Effect", "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Center, inner, 26, 5);
        UiFactory.Place(effect, 0, top - 86);
        var description = UiFactory.Label(go, "Description", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, inner, 56, 5);
        description.MaxLines = 2;
        UiFactory.Place(description, 0, top - 130);
        UiFactory.Place(UiFactory.Sprite(go, "Clock", "clock", 28, 28, Theme.Highlight, 5), 0, 6);
        var timer = UiFactory.Label(go, "Timer", "", 40, Theme.Highlight, true, UiLabel.HAlign.Center, inner, 48, 5);
        UiFactory.Place(timer, 0, -38);
        // The middle of the button row; both buttons below are placed on it.
        var bottom = -ListHeight / 2 + 3 * Theme.Spacing + Theme.ControlHeight / 2f;
        var finish = UiFactory.Button(go, "FinishButton", "", inner, Theme.ControlHeight, UiFactory.ButtonStyle.Primary);
        UiFactory.Place(finish, 0, bottom);
        Localized(finish.GameObject.GetComponentInChildren<UiLabel>(true)!, "club_preparation_finish", true);
        // Shares its place and size with the finish button, so the two are alternatives and would
        // cover each other if shown together.
        var premature = UiFactory.Button(go, "PrematureFinishButton", "", inner, Theme.ControlHeight, UiFactory.ButtonStyle.Highlight);
        UiFactory.Place(premature, 0, bottom);
        var prematureText = premature.GameObject.GetComponentInChildren<UiLabel>(true)!;
        prematureText.Alignment = UiLabel.HAlign.Left;
        prematureText.Size = new Vector2(inner / 2, prematureText.Height);
        // The text box is narrowed to half the button, so a middle of -inner / 4 would align it
        // with the button's left edge; the added two spacings are its margin.
        UiFactory.Place(prematureText, -inner / 4 + 2 * Theme.Spacing, 1.5f);
        Localized(prematureText, "club_preparation_finish_now", true);
        UiFactory.Place(CurrencyIcons.CoinOnHighlight(premature.GameObject, "Coin", 24, 4), inner / 2 - 84, 0);
        var price = UiFactory.Label(premature.GameObject, "Price", "", Theme.FontHeading, Theme.TextOnHighlight, true, UiLabel.HAlign.Right, 56, 32, 4);
        // The price is 56 wide and ends 16 before the button's right edge. Its box starts 72
        // before that edge, and the coin's middle is at 84, just to the left of it.
        UiFactory.Place(price, inner / 2 - 44, 1.5f);
        return panelObject.AddComponent(new ClubPreparationInstanceRenderer
        {
            header = header.GameObject.AddComponent(new LocalizedLabel()),
            effect = effect.GameObject.AddComponent(new LocalizedLabel()),
            description = description.GameObject.AddComponent(new LocalizedLabel()),
            timer = timer,
            finishButton = finish,
            prematureFinishButton = premature,
            prematureFinishButtonLabel = price,
            blackBackground = back.GameObject,
        });
    }

    private static GameObject BuildInactiveOverlay(GameObject parent)
    {
        // A panel of its own gives the overlay its own depth above the scroll view's. The dimmer
        // has the size and position of the list panel and so covers exactly that half.
        var layer = UiFactory.Panel(parent, "InactiveOverlay", OverlayDepth);
        var overlay = UiFactory.Sprite(layer.GameObject, "Dimmer", "panel", ListWidth + 32, 508, Theme.Overlay, 20);
        UiFactory.Place(overlay, LeftX, -76);
        UiFactory.Place(UiFactory.Sprite(overlay.GameObject, "Lock", "lock", 48, 48, Theme.TextMuted, 21), 0, 36);
        var text = Localized(UiFactory.Label(overlay.GameObject, "Text", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, ListWidth - 64, 64, 21), "club_preparation_all_used");
        text.MaxLines = 2;
        UiFactory.Place(text, 0, -28);
        // Starts hidden. The layer is what the list view receives, so switching it takes the
        // dimmer, lock and text together.
        layer.GameObject.SetActive(false);
        return layer.GameObject;
    }

    // ---- the bars ----

    private static ClubPreparationView BuildBars(GameObject root, int s)
    {
        var half = UiFactory.Group(root, "Bars");
        // These are integers, so width / 2 and height / 2 below drop any fraction; keep both even
        // or the edges shift by half a unit.
        const float width = 584, height = 352;
        var panel = UiFactory.Card(half, "Panel", width, height, Theme.Panel, 0);
        UiFactory.Place(panel, RightX, 14);
        var caption = Localized(UiFactory.Label(half, "Caption", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, 240, 20), "club_preparation_effects", true);
        UiFactory.Place(caption, RightX - width / 2 + 3 * s + 120, 14 + height / 2 - 3 * s - 10);
        Legend(half, "LegendCurrent", "club_preparation_legend_current", Theme.Primary, RightX + 60, 14 + height / 2 - 3 * s - 10);
        Legend(half, "LegendUpdate", "club_preparation_legend_update", Theme.Highlight, RightX + 160, 14 + height / 2 - 3 * s - 10);
        var view = new ClubPreparationView();
        // The first row is at 14 + 176 - 80 = 110 and each next one 40 lower, so the seventh is at
        // -130, above the panel's lower edge at -162. An eighth effect would land at -170, outside
        // the panel.
        var y = 14 + height / 2 - 80f;
        foreach (var effect in Enum.GetValues<ClubPreparationOption>())
        {
            var row = UiFactory.Group(half, "Effect_" + effect, RightX, y);
            UiFactory.Place(UiFactory.Sprite(row, "Icon", IconOf(effect), 20, 20, Theme.TextMuted, 2), -width / 2 + 3 * s + 10, 0);
            var name = UiFactory.Label(row, "Name", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, 170, 26, 2);
            name.GameObject.AddComponent(new LocalizedLabel()).Localize(ClubPreparationTexts.EffectNameKey(effect));
            UiFactory.Place(name, -width / 2 + 3 * s + 32 + 85, 0);
            var update = UiFactory.ProgressBar(row, "Update", 300, 14, 0, Theme.Highlight);
            UiFactory.Place(update, 96, 0);
            // the current bar lies on the update bar's track
            var currentTrack = UiFactory.Widget(update.GameObject, "Current", 300, 14);
            // The current fill is drawn over the update fill, so the gain shows as the strip
            // sticking out beyond it. With a current value of 50 and a gain of 20 the bars stand
            // at 0.5 and 0.7, and the part between them stays in the highlight colour.
            var currentFill = UiFactory.Sprite(currentTrack.GameObject, "Fill", "pill", 300, 14, Theme.Primary, 4);
            var current = currentTrack.GameObject.AddComponent(new UiProgressBar { Background = currentTrack, Foreground = currentFill });
            current.Value = 0;
            // Both bars are registered under the same effect, because Draw skips an effect that
            // has no update bar.
            view.currentSliders[effect] = current;
            view.updateSliders[effect] = update;
            y -= 40;
        }
        half.AddComponent(view);
        return view;
    }

    private static void Legend(GameObject parent, string name, string key, Rgba colour, float x, float y)
    {
        var group = UiFactory.Group(parent, name, x, y);
        UiFactory.Place(UiFactory.Sprite(group, "Swatch", "pill", 20, 8, colour, 2), 0, 0);
        var label = Localized(UiFactory.Label(group, "Text", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, 120, 20, 2), key);
        // The text is 120 wide, so a middle of 76 starts it at 16, 6 past the swatch's right edge
        // at 10.
        UiFactory.Place(label, 76, 0);
    }

    // ---- the tile, shown here until the home screen holds it ----

    private static void BuildTile(GameObject root)
    {
        const float width = 584, height = 140;
        var tile = UiFactory.Card(root, "ClubPreparationTile", width, height, Theme.PanelRaised, 0);
        UiFactory.Place(tile, RightX, -262);
        var go = tile.GameObject;
        var title = Localized(UiFactory.Label(go, "Title", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, 360, 30, 2), "club_preparation_tile");
        UiFactory.Place(title, -width / 2 + 3 * Theme.Spacing + 180, height / 2 - 32);
        var open = UiFactory.Group(go, "Open");
        var icons = new UiWidget[6];
        for (var i = 0; i < 6; i++)
        {
            // Glyph, disc and icon field all follow the index of IconEffects, which the tile's
            // view uses again when it sets the opacity. Reordering one without the others would
            // light the wrong icon.
            var effect = ClubPreparationPreviewView.IconEffects[i];
            var disc = UiFactory.Sprite(open, "Icon" + (i + 1), "circle", 56, 56, Theme.Secondary, 2);
            // Discs 56 wide at steps of 72 leave gaps of 16; the added 28 puts the first disc's
            // left edge on the margin.
            UiFactory.Place(disc, -width / 2 + 3 * Theme.Spacing + 28 + i * 72, -18);
            UiFactory.Place(UiFactory.Sprite(disc.GameObject, "Glyph", IconOf(effect), 28, 28, Theme.Highlight, 3), 0, 0);
            icons[i] = disc;
        }
        // No button here: the tile would lead to the screen it is shown on.
        var closed = UiFactory.Group(go, "Closed");
        UiFactory.Place(UiFactory.Sprite(closed, "Lock", "lock", 32, 32, Theme.TextMuted, 2), -width / 2 + 3 * Theme.Spacing + 16, -18);
        var closedText = Localized(UiFactory.Label(closed, "Text", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, 300, 26, 2), "club_preparation_tile_closed");
        UiFactory.Place(closedText, -width / 2 + 3 * Theme.Spacing + 48 + 150, -18);
        var state = UiFactory.Label(closed, "State", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Right, 160, 30, 2);
        UiFactory.Place(state, width / 2 - 3 * Theme.Spacing - 80, -18);
        // The clock lies inside the state label's 160 wide box and its right edge is 82 from the
        // text's right end, so a longer state text would run into it.
        UiFactory.Place(UiFactory.Sprite(closed, "Clock", "clock", 24, 24, Theme.Highlight, 2), width / 2 - 3 * Theme.Spacing - 94, -18);
        // The tile starts with the open look; its view receives both groups as openLook and
        // closedLook.
        closed.SetActive(false);
        go.AddComponent(new ClubPreparationPreviewView
        {
            openLook = open, closedLook = closed, stateLabel = state,
            icon1 = icons[0], icon2 = icons[1], icon3 = icons[2], icon4 = icons[3], icon5 = icons[4], icon6 = icons[5],
        });
    }

    private static UiLabel Localized(UiLabel label, string key, bool upperCase = false)
    {
        // An existing LocalizedLabel is reused, so a label does not end up with two components
        // setting its text. The casing is set before Localize, so that the text is written with
        // it.
        var localized = label.GameObject.GetComponent<LocalizedLabel>() ?? label.GameObject.AddComponent(new LocalizedLabel());
        localized.upperCase = upperCase;
        localized.Localize(key);
        return label;
    }
}
