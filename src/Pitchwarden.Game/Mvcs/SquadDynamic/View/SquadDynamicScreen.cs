/*
 * Builds the widget trees of the squad-dynamic page and its home tile in code, without any figures
 * in them. On the page, the bootstrap component creates the context, the progress and list views
 * receive the data, and the list makes its rows from the Row template. The tile carries its own
 * preview view and a link to the page's prefab. Texts are localization keys resolved by
 * LocalizedLabel, while the views and the row renderer fill in amounts and bars.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>
/// The squad-dynamic screen's template (title, overall card and the property rows, two per line) and the home
/// tile that leads to it.
/// </summary>
public static class SquadDynamicScreen
{
    public const string ScreenName = "squad-dynamic";
    public const string TemplatePath = "Prefabs/Menus/SquadDynamic";
    /// <summary>
    /// Measured from the middle of the page: the content runs from -600 to 600, which leaves 40 on
    /// either side of the 1280 wide backdrop.
    /// </summary>
    public const float Left = -600;
    public const float Width = 1200;
    /// <summary>
    /// Three rows and two gaps fill the content width exactly: 3 × 388 + 2 × 18 = 1200. Change the
    /// width, the gap or the grid's column count only together.
    /// </summary>
    public const float RowWidth = 388;
    public const float RowHeight = 128;
    public const float Gap = 18;
    /// <summary>How fast the bars ease to a new value: most of the way within about a fifth of a second.</summary>
    public const float BarSpeed = 12;
    // below the header bar
    private const float Top = 72 + 20;

    /// <summary>
    /// The prefab is kept under TemplatePath, so the screen and the tile's link share one template.
    /// </summary>
    public static Prefab Template() => Prefabs.GetOrRegister(TemplatePath, Build);

    public static GameObject Build()
    {
        // Comes first because the rows name these icons as soon as they get their data.
        SquadDynamicIcons.Register();
        var page = new GameObject("SquadDynamic");
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new SquadDynamicBootstrap());
        // an opaque page: whatever lies below (the city, the login scene) stays out of the gaps between the rows
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -1);
        backdrop.SetAnchor(page);
        // Moves the origin to the middle of the upper edge, half of the page's 720, so everything
        // below is placed by its distance from the top.
        var root = UiFactory.Group(page, "Content", 0, 360);

        var title = Localized(UiFactory.Label(root, "Title", "", Theme.FontTitle, Theme.Text, true), "squad_dynamic_headline", true);
        title.Pivot = UiPivot.TopLeft;
        UiFactory.PlaceTopLeft(title, Left, Top);
        var intro = Localized(UiFactory.Label(root, "Intro", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, 640), "squad_dynamic_intro");
        intro.Pivot = UiPivot.TopLeft;
        UiFactory.PlaceTopLeft(intro, Left, Top + 46);

        // the overall card, top right
        var overall = UiFactory.Card(root, "Overall", 480, 92, Theme.PanelRaised, 1);
        overall.Pivot = UiPivot.TopLeft;
        // Sets the card's right edge level with the content's: it starts at 120 and ends at 600.
        // The intro text, 640 wide from -600, stops at 40 and so stays clear of it.
        UiFactory.PlaceTopLeft(overall, Left + Width - 480, Top - 4);
        var overallLabel = Localized(UiFactory.Label(overall.GameObject, "Label", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, 300), "squad_dynamic_overall", true);
        overallLabel.Pivot = UiPivot.TopLeft;
        overallLabel.Transform.LocalPosition = new Vector2(2 * Theme.Spacing, -2 * Theme.Spacing);
        var overallAmount = UiFactory.Label(overall.GameObject, "Amount", "", Theme.FontTitle, Theme.Highlight, true, UiLabel.HAlign.Right, 160, 40);
        overallAmount.Pivot = UiPivot.TopRight;
        // With the pivot at the top right, x is the label's right edge, and a longer amount grows
        // to the left.
        overallAmount.Transform.LocalPosition = new Vector2(480 - 2 * Theme.Spacing, -Theme.Spacing);
        var overallBar = UiFactory.ProgressBar(overall.GameObject, "Progress", 480 - 4 * Theme.Spacing, 12, 0, Theme.Primary);
        // Track and fill take the same corner as pivot, so that they start at the same point.
        overallBar.GameObject.GetComponent<UiSprite>()!.Pivot = UiPivot.TopLeft;
        overallBar.Foreground!.Pivot = UiPivot.TopLeft;
        UiTransform.Of(overallBar.GameObject).LocalPosition = new Vector2(2 * Theme.Spacing, -62);
        // The view gets its bar and label before it is added, so they are already set when the
        // component wakes.
        var progressView = UiFactory.Group(root, "ProgressView").AddComponent(new SquadDynamicProgressView { progress = overallBar, amount = overallAmount });
        _ = progressView;

        // the property rows
        var listObject = UiFactory.Group(root, "List");
        var view = listObject.AddComponent(new SquadDynamicListView { listElementTemplate = Row });
        _ = view;
        // A cell is a row plus its gap, and three cells make a line. Nine properties fill three
        // lines.
        var grid = UiFactory.Grid(listObject, "Rows", RowWidth + Gap, RowHeight + Gap, 3);
        grid.Arrange = UiGrid.Arrangement.Horizontal;
        // Local y grows upwards, hence the minus sign. The grid starts 204 below the top, and
        // three lines of rows end at 204 + 3 × 146 - 18 = 624 of 720.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(Left, -(Top + 112));
        grid.GameObject.AddComponent(new UISquadDynamicList { instantiateElementsViaRoutine = false, cullRowsOutsideView = false });
        return page;
    }

    /// <summary>One property: icon disc, headline, amount, description and bar on a raised panel.</summary>
    public static readonly SceneTemplate Row = new("SquadDynamicRow", parent =>
    {
        var row = new GameObject("SquadDynamicRow", parent);
        UiTransform.Of(row);
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = RowWidth, Height = RowHeight, Depth = 1 });
        _ = bg;
        var pad = 2 * Theme.Spacing;
        var disc = UiFactory.Sprite(row, "IconDisc", "circle", 52, 52, Theme.Secondary, 2);
        disc.Transform.LocalPosition = new Vector2(pad + 26, -pad - 26);
        // The circle only holds the place until the renderer puts in the property's own icon.
        var icon = UiFactory.Sprite(disc.GameObject, "Icon", "circle", 28, 28, Theme.Highlight, 3);
        // The text column begins after the padding, the 52 wide disc and a second padding;
        // headline and bar share this left edge.
        var textLeft = pad + 52 + pad;
        var headline = UiFactory.Label(row, "Headline", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 200);
        headline.Pivot = UiPivot.TopLeft;
        headline.Transform.LocalPosition = new Vector2(textLeft, -pad - 2);
        var amount = UiFactory.Label(row, "Amount", "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Right, 80);
        amount.Pivot = UiPivot.TopRight;
        amount.Transform.LocalPosition = new Vector2(RowWidth - pad, -pad - 2);
        // Takes what is left between the text column and the right padding, so the bar ends level
        // with the amount.
        var bar = UiFactory.ProgressBar(row, "Progress", RowWidth - textLeft - pad, 10, 0, Theme.Primary);
        bar.GameObject.GetComponent<UiSprite>()!.Pivot = UiPivot.TopLeft;
        bar.Foreground!.Pivot = UiPivot.TopLeft;
        UiTransform.Of(bar.GameObject).LocalPosition = new Vector2(textLeft, -pad - 38);
        // Starts below the disc, which ends at pad + 52, and can therefore use the row's full
        // width between the paddings.
        var description = UiFactory.Label(row, "Description", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, RowWidth - 2 * pad, 44);
        description.Pivot = UiPivot.TopLeft;
        description.VerticalAlignment = UiLabel.VAlign.Top;
        description.Transform.LocalPosition = new Vector2(pad, -pad - 62);
        row.AddComponent(new SquadDynamicPropertyListElementRenderer
        {
            progress = bar, icon = icon, amount = amount,
            headline = headline.GameObject.AddComponent(new LocalizedLabel()),
            description = description.GameObject.AddComponent(new LocalizedLabel()),
        });
        // Keeps the row at its fixed width, on which the three-column grid is reckoned.
        row.AddComponent(new UIListElement { stretchWidth = false });
        return row;
    });

    /// <summary>The home tile: title, bar and percentage; a tap opens the screen.</summary>
    public static GameObject BuildTile(GameObject parent, float width = 360, float height = 120)
    {
        // The tile shows the teamplay icon itself and may be built before the page, so it cannot
        // leave the registration to Build.
        SquadDynamicIcons.Register();
        var card = UiFactory.Card(parent, "SquadDynamicTile", width, height, Theme.PanelRaised, 1);
        card.GameObject.AddComponent(new UiCollider());
        var button = card.GameObject.AddComponent(new UiButton { Target = card, HoverColor = Theme.PanelHover });
        _ = button;
        var disc = UiFactory.Sprite(card.GameObject, "IconDisc", "circle", 48, 48, Theme.Secondary, 2);
        // Unlike the rows, the tile is laid out from its centre: -width / 2 is the left edge and
        // -height / 2 the lower one, so the contents follow the given size.
        disc.Transform.LocalPosition = new Vector2(-width / 2 + 2 * Theme.Spacing + 24, 18);
        UiFactory.Sprite(disc.GameObject, "Icon", "teamplay_icon", 26, 26, Theme.Highlight, 3);
        var textLeft = -width / 2 + 2 * Theme.Spacing + 48 + 2 * Theme.Spacing;
        var title = Localized(UiFactory.Label(card.GameObject, "Title", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 180), "squad_dynamic_headline");
        title.Pivot = UiPivot.Left;
        title.Transform.LocalPosition = new Vector2(textLeft, 30);
        var hint = Localized(UiFactory.Label(card.GameObject, "Hint", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, 200), "squad_dynamic_tile_hint");
        hint.Pivot = UiPivot.Left;
        hint.Transform.LocalPosition = new Vector2(textLeft, 6);
        var amount = UiFactory.Label(card.GameObject, "Amount", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Right, 100);
        amount.Pivot = UiPivot.Right;
        amount.Transform.LocalPosition = new Vector2(width / 2 - 2 * Theme.Spacing, 22);
        var bar = UiFactory.ProgressBar(card.GameObject, "Progress", width - 4 * Theme.Spacing, 10, 0, Theme.Primary);
        UiTransform.Of(bar.GameObject).LocalPosition = new Vector2(0, -height / 2 + 2 * Theme.Spacing + 6);
        card.GameObject.AddComponent(new SquadDynamicPreviewView { progress = bar, amount = amount });
        // Asking for the template here registers the page's prefab, if need be, as soon as a tile
        // is built.
        card.GameObject.AddComponent(new MenuLinkView { target = Template() });
        return card.GameObject;
    }

    /// <summary>
    /// Adds the localizing component to the label and resolves the key at once. It returns the same
    /// label, so that a call can wrap the label's creation and the result can still be placed.
    /// </summary>
    private static UiLabel Localized(UiLabel label, string key, bool upperCase = false)
    {
        var localized = label.GameObject.AddComponent(new LocalizedLabel { upperCase = upperCase });
        localized.Localize(key);
        return label;
    }
}
