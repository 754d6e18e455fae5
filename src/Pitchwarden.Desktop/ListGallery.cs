/*
 * Sets up the UI root for a squad table and supplies the two things the table is made from: the
 * column sets and the row template. Build prepares icons and language, then leaves the screen
 * itself to ListGalleryController, which reads ColumnSets for its tabs and passes Row to the list
 * view. The size constants are shared with the controller, so that rows, header, scroll view and
 * card keep the same width.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Desktop;

/// <summary>
/// The list framework on the own squad: column-set tabs, sorting by the headers, row selection with a player card,
/// status icons and a switchable row marker.
/// </summary>
public static class ListGallery
{
    public const string SceneName = "list-gallery";
    public const float ListWidth = 900;
    public const float ListHeight = 432;
    public const int ToggleGroup = 2401;

    public static void Build(Scene scene)
    {
        FieldPlayerIcons.Register();
        // A language that is already chosen is kept; English is filled in only when there is none.
        Pitchwarden.Game.Util.Localization.language = Pitchwarden.Game.Util.Localization.language ?? "English";
        var ui = new GameObject("UI");
        ui.AddComponent(new UiRoot { ClearColour = Theme.Background });
        ui.AddComponent(new UiCamera());
        var controller = ui.AddComponent(new ListGalleryController());
        // Build has to finish before the controller's Start and Update run, as both work on labels
        // and views it creates.
        controller.Build(ui);
    }

    /// <summary>
    /// Columns and sizes pair up by position, so a column added to one list needs an entry at the
    /// same place in the other. Statistics is the one set without a Strength column, which leaves
    /// it without the controller's default sort.
    /// </summary>
    public static List<ListViewConfigutation> ColumnSets() =>
    [
        Set("Overview", [FieldPlayerColumnTemplates.Position, FieldPlayerColumnTemplates.Name, FieldPlayerColumnTemplates.Age, FieldPlayerColumnTemplates.Strength, FieldPlayerColumnTemplates.Potential, FieldPlayerColumnTemplates.MarketValue, FieldPlayerColumnTemplates.Status], [0.8f, 2.6f, 0.8f, 1.3f, 1.7f, 1.2f, 1.3f]),
        Set("Condition", [FieldPlayerColumnTemplates.Position, FieldPlayerColumnTemplates.Name, FieldPlayerColumnTemplates.Strength, FieldPlayerColumnTemplates.Form, FieldPlayerColumnTemplates.Moral, FieldPlayerColumnTemplates.Freshnes, FieldPlayerColumnTemplates.Status], [0.8f, 2.6f, 1.3f, 1f, 1f, 1f, 1.3f]),
        Set("Contract", [FieldPlayerColumnTemplates.Position, FieldPlayerColumnTemplates.Name, FieldPlayerColumnTemplates.Age, FieldPlayerColumnTemplates.Contract, FieldPlayerColumnTemplates.Salary, FieldPlayerColumnTemplates.MarketValue, FieldPlayerColumnTemplates.Status], [0.8f, 2.6f, 0.8f, 1f, 1.1f, 1.2f, 1.3f]),
        Set("Statistics", [FieldPlayerColumnTemplates.Position, FieldPlayerColumnTemplates.Name, FieldPlayerColumnTemplates.Matches, FieldPlayerColumnTemplates.Goals, FieldPlayerColumnTemplates.Assists, FieldPlayerColumnTemplates.Rating], [0.8f, 2.6f, 1f, 1f, 1f, 1f]),
    ];

    private static ListViewConfigutation Set(string name, List<SceneTemplate?> columns, List<float> sizes) =>
        new() { name = name, propertyRenderer = columns, sizes = sizes, sortableFlags = [false, false] };

    /// <summary>A field-player row: striped background, selection toggle and outline, row marker and its handlers.</summary>
    public static readonly SceneTemplate Row = new("PlayerRow", parent =>
    {
        var row = new GameObject("PlayerRow", parent);
        UiTransform.Of(row);
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = ListWidth, Height = Theme.RowHeight - 4, Depth = 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        row.AddComponent(new UiCollider());
        var outline = UiFactory.Sprite(row, "Selected", "outline", ListWidth, Theme.RowHeight - 4, Theme.Primary, 2);
        outline.AnchorUpdate = UiAnchorUpdate.OnEnable;
        outline.SetAnchor(row);
        // The outline starts invisible; as the toggle's ActiveSprite it is the toggle that shows
        // it.
        outline.Alpha = 0;
        var marker = UiFactory.Sprite(row, "Marker", "pill", 5, Theme.RowHeight - 16, Theme.Primary, 4);
        // The row's pivot is its top left corner, so its middle lies half a row height below zero.
        // The marker is 12 shorter than the row, which leaves 6 free above and below.
        marker.Transform.LocalPosition = new Vector2(6, -(Theme.RowHeight - 4) / 2f);
        var toggle = row.AddComponent(new UiToggle { Group = ToggleGroup, ActiveSprite = outline });
        var selector = row.AddComponent(new UIListElementSelector());
        // A change of the toggle reaches the list through the selector, which is how a click ends
        // up as a selected row.
        toggle.OnChange.Add(selector.SetSelected);
        row.AddComponent(new IsInLineupStateHandler());
        row.AddComponent(new IsNotFreshStateHandler());
        // Both state handlers above sit on the row, and this renderer has one marker to show for
        // them; the controller's view starts with IsNotFreshStateHandler disabled.
        row.AddComponent(new FieldPlayerListStateRenderer { inLineupIndicator = marker.GameObject });
        row.AddComponent(new RowStripe { background = bg });
        row.AddComponent(new UIListElement());
        return row;
    });
}
