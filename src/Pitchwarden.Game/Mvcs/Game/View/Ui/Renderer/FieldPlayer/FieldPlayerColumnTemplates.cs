/*
 * Defines how the columns of a player table are built. Each template goes through Column for the
 * shared base of widget and header factory, then adds its label or sprites and last the renderer
 * that fills them. The header factory points to one of the two header templates, whose cells come
 * from BuildHeaderCell and carry the sort button. The templates hold build functions rather than
 * finished objects, so each build makes a new object under the given parent.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>
/// The column templates of field-player tables in the game's look: each column carries its cell, a label and its
/// header factory; the header cell sorts by its column when pressed.
/// </summary>
public static class FieldPlayerColumnTemplates
{
    /// <summary>
    /// Both header templates share one builder and differ only in the caption's alignment and left
    /// inset.
    /// </summary>
    public static readonly SceneTemplate HeaderCell = new("HeaderCell", p => BuildHeaderCell(p, UiLabel.HAlign.Center));
    public static readonly SceneTemplate HeaderCellLeft = new("HeaderCellLeft", p => BuildHeaderCell(p, UiLabel.HAlign.Left));

    public static readonly SceneTemplate Name = Text<FieldPlayerNameRenderer>("Name", "Player", UiLabel.HAlign.Left, bold: true);
    public static readonly SceneTemplate FirstName = Text<FieldPlayerFirstNameRenderer>("FirstName", "First name", UiLabel.HAlign.Left);
    public static readonly SceneTemplate Position = Text<FieldPlayerBestPositionRenderer>("Position", "Pos", UiLabel.HAlign.Center, muted: true);
    public static readonly SceneTemplate Age = Text<FieldPlayerAgeRenderer>("Age", "Age", UiLabel.HAlign.Center);
    public static readonly SceneTemplate Strength = Text<FieldPlayerStrengthRenderer>("Strength", "Strength", UiLabel.HAlign.Center, bold: true);
    public static readonly SceneTemplate Form = Coloured<FieldPlayerFormRenderer>("Form", "Form");
    public static readonly SceneTemplate Moral = Coloured<FieldPlayerMoralRenderer>("Moral", "Moral");
    /// <summary>
    /// The injury handler is an extra on this column; Coloured adds it before the renderer, so it
    /// is already on the object when the renderer arrives.
    /// </summary>
    public static readonly SceneTemplate Freshnes = Coloured<FieldPlayerFreshnesRenderer>("Freshnes", "Fitness", go => go.AddComponent(new IsInjuredStateHandler()));
    public static readonly SceneTemplate MarketValue = Text<FieldPlayerMarketValueRenderer>("MarketValue", "Value", UiLabel.HAlign.Right);
    public static readonly SceneTemplate Salary = Text<FieldPlayerSalaryRenderer>("Salary", "Salary", UiLabel.HAlign.Right);
    public static readonly SceneTemplate Contract = Text<FieldPlayerContractEndTimeRenderer>("Contract", "Seasons", UiLabel.HAlign.Center);
    public static readonly SceneTemplate Goals = Text<FieldPlayerStatisticGoalsRenderer>("Goals", "Goals", UiLabel.HAlign.Center);
    public static readonly SceneTemplate Assists = Text<FieldPlayerStatisticAssistsRenderer>("Assists", "Assists", UiLabel.HAlign.Center);
    public static readonly SceneTemplate Matches = Text<FieldPlayerStatisticParticipationsRenderer>("Matches", "Matches", UiLabel.HAlign.Center);
    public static readonly SceneTemplate Rating = Text<FieldPlayerStatisticRatingRenderer>("Rating", "Rating", UiLabel.HAlign.Center);
    public static readonly SceneTemplate Potential = new("Potential", BuildPotential);
    public static readonly SceneTemplate Status = new("Status", BuildStatus);

    private static GameObject Column(GameObject parent, string name, string header, UiLabel.HAlign align = UiLabel.HAlign.Center)
    {
        // Called for each column built, before any cell content is made.
        FieldPlayerIcons.Register();
        var go = new GameObject(name, parent);
        UiTransform.Of(go);
        go.AddComponent(new UiWidget { AnchorUpdate = UiAnchorUpdate.OnEnable, Width = 100, Height = Theme.RowHeight });
        // Only left-aligned columns get the left header; right-aligned ones such as MarketValue
        // and Salary keep a centred caption above their numbers.
        go.AddComponent(new UiListHeaderColumFactory { template = align == UiLabel.HAlign.Left ? HeaderCellLeft : HeaderCell, label = header });
        return go;
    }

    private static UiLabel CellLabel(GameObject column, UiLabel.HAlign align, bool bold, bool muted)
    {
        var label = UiFactory.Label(column, "Label", "", Theme.FontBody, muted ? Theme.TextMuted : Theme.Text, bold, align, 100, Theme.RowHeight - 8, 3);
        label.AnchorUpdate = UiAnchorUpdate.OnEnable;
        // The label is stretched to the column with a margin on the left and right, so its
        // starting width of 100 does not fix the final width.
        label.SetAnchor(column, Theme.Spacing, 0, -Theme.Spacing, 0);
        return label;
    }

    /// <summary>
    /// Builds a plain text column. The label is created before the renderer C is attached, so the
    /// renderer finds it in place; keep that order.
    /// </summary>
    private static SceneTemplate Text<C>(string name, string header, UiLabel.HAlign align, bool bold = false, bool muted = false) where C : Component, new() =>
        new(name, parent =>
        {
            var go = Column(parent, name, header, align);
            CellLabel(go, align, bold, muted);
            go.AddComponent(new C());
            return go;
        });

    private static SceneTemplate Coloured<C>(string name, string header, Action<GameObject>? extra = null) where C : FieldPlayerColoredValueRenderer<C>, new() =>
        new(name, parent =>
        {
            var go = Column(parent, name, header);
            CellLabel(go, UiLabel.HAlign.Center, true, false);
            extra?.Invoke(go);
            // The theme's colours replace the renderer's default green, white and red, while its
            // thresholds of 10 and 4 stay unless C changes them.
            go.AddComponent(new C { maxValueColor = Theme.Primary, midValueColor = Theme.Text, minValueColor = Theme.Error });
            return go;
        });

    private static GameObject BuildPotential(GameObject parent)
    {
        var go = Column(parent, "Potential", "Potential");
        // The sprite name is only a starting value with the same prefix as the club stars; the
        // sprite must exist before the renderer is attached.
        var stars = UiFactory.Sprite(go, "Stars", "ClubStar0", 90, 18, Theme.Highlight, 3);
        stars.Type = UiSprite.Kind.Simple;
        go.AddComponent(new FieldPlayerPotentialRenderer());
        return go;
    }

    private static GameObject BuildStatus(GameObject parent)
    {
        var go = Column(parent, "Status", "Status");
        // Each handler is attached to the column and the same instance is handed to the cell, so
        // cell and column share one set. Three handlers of the same type differ only in their card
        // type.
        var cell = new FieldPlayerStatusRenderer
        {
            hasRedCard = go.AddComponent(new HasCardStateHandler { cardType = CardTypes.red }),
            hasYellowCard = go.AddComponent(new HasCardStateHandler { cardType = CardTypes.yellow }),
            hasYellowRedCard = go.AddComponent(new HasCardStateHandler { cardType = CardTypes.yellowRed }),
            isInjured = go.AddComponent(new IsInjuredStateHandler()),
            isNotSellable = go.AddComponent(new IsNotSellableHandler()),
            contractExpires = go.AddComponent(new ContractExpiresHandler()),
            noContractExtension = go.AddComponent(new NoContractExtensionHandler()),
        };
        const float icon = 22;
        // One icon is placed alone, and rows of two, three and four stand ready in containers of
        // their own, all centred on the same spot.
        cell.spriteSingle = Icon(go, "Single", 0);
        cell.doubleSpriteContainer = Icons(go, "Double", 2, icon);
        cell.tripleSpriteContainer = Icons(go, "Triple", 3, icon);
        cell.quadrupleSpriteContainer = Icons(go, "Quadruple", 4, icon);
        // Attached last, so the cell has its handlers, sprite and containers from the start.
        go.AddComponent(cell);
        return go;
    }

    private static UiSprite Icon(GameObject parent, string name, float x)
    {
        var s = UiFactory.Sprite(parent, name, "Cross", 22, 22, Theme.Text, 4);
        s.Type = UiSprite.Kind.Simple;
        s.Transform.LocalPosition = new Vector2(x, 0);
        // Starts hidden, which matters for the single icon; Icons switches its own sprites back
        // on, leaving their visibility to the container.
        s.Enabled = false;
        return s;
    }

    private static GameObject Icons(GameObject parent, string name, int count, float size)
    {
        var container = UiFactory.Group(parent, name);
        // The size only sets the spacing, here with a gap of 4; the icons' own size is fixed in
        // Icon, so change both together.
        var step = size + 4;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the container. With a size of 22 the step is 26, so two icons sit
            // at -13 and 13, three at -26, 0 and 26, and four at -39, -13, 13 and 39.
            var s = Icon(container, "Icon" + i, (i - (count - 1) / 2f) * step);
            s.Enabled = true;
        }
        return container;
    }

    // A header cell: caption, direction arrow, and the whole cell pressable for sorting.
    private static GameObject BuildHeaderCell(GameObject parent, UiLabel.HAlign align)
    {
        var go = new GameObject("HeaderCell", parent);
        UiTransform.Of(go);
        // The cell itself is a plain widget: a transparent sprite would hide everything below it.
        go.AddComponent(new UiWidget { Width = 100, Height = 36, AnchorUpdate = UiAnchorUpdate.OnEnable });
        // The collider makes the whole cell pressable, not just the caption.
        go.AddComponent(new UiCollider());
        // Fully transparent at rest; the button below uses it as its target and gives it the hover
        // and pressed colours.
        var hit = UiFactory.Sprite(go, "Hover", "panel_small", 100, 36, Theme.PanelHover.WithAlpha(0), 2);
        hit.AnchorUpdate = UiAnchorUpdate.OnEnable;
        hit.SetAnchor(go, 2, 2, -2, -2);
        var caption = UiFactory.Label(go, "Caption", "", Theme.FontSmall, Theme.TextMuted, true, align, 100, 28, 3);
        caption.UpperCase = true;
        caption.AnchorUpdate = UiAnchorUpdate.OnEnable;
        // The 18 units kept free on the right are the strip where the arrow sits.
        caption.SetAnchor(go, align == UiLabel.HAlign.Left ? Theme.Spacing : 4, 0, -18, 0);
        var arrow = UiFactory.Sprite(go, "Arrow", "chevron_down", 14, 14, Theme.Highlight, 3);
        arrow.Type = UiSprite.Kind.Simple;
        arrow.AnchorUpdate = UiAnchorUpdate.OnEnable;
        // Both sides hang on the right edge, from -18 to -4, which keeps the arrow 14 wide and in
        // place however wide the column gets.
        arrow.LeftAnchor.Set(go, 1, -18);
        arrow.RightAnchor.Set(go, 1, -4);
        // Hidden at first; the sort indicator added below receives it.
        arrow.Enabled = false;
        var separator = UiFactory.Sprite(go, "Separator", "white", 1, 20, Theme.Divider, 3);
        // The tag is the one UIListHeader defines for separators, so it must be taken from there
        // and not written out.
        separator.GameObject.Tag = UIListHeader.SeparatorTag;
        separator.AnchorUpdate = UiAnchorUpdate.OnEnable;
        separator.LeftAnchor.Set(go, 1, -1);
        separator.RightAnchor.Set(go, 1, 0);
        // Created before the button and the indicator because both need this instance: a click
        // calls its Sort, and the indicator is given it together with the arrow and caption.
        var sort = go.AddComponent(new UISortButton());
        var button = go.AddComponent(new UiButton { Target = hit, HoverColor = Theme.PanelHover.WithAlpha(0.7f), PressedColor = Theme.PanelHover });
        button.AddOnClick(sort.Sort);
        go.AddComponent(new UISortIndicator { button = sort, arrow = arrow, caption = caption });
        return go;
    }
}
