using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Budget.View;

/// <summary>The budget history's template: a header and a list of the season's bookings.</summary>
public static class BudgetHistoryScreens
{
    public const string ScreenName = "budget-history";
    public const string ScreenPath = "Prefabs/Menus/BudgetHistoryContext";
    private const float Left = -584;
    private const float Top = 288;
    private const float ListWidth = 1168;
    private const float ListHeight = 480;
    private const float RowHeight = 44;
    private const int ListDepth = 14;

    // column left edges and widths: date, reason, income, expense, old and new balance
    private static readonly (string key, float x, float width, UiLabel.HAlign align)[] Columns =
    [
        ("budget_history_date", 20, 150, UiLabel.HAlign.Left),
        ("budget_history_reason", 180, 400, UiLabel.HAlign.Left),
        ("budget_history_income", 600, 130, UiLabel.HAlign.Right),
        ("budget_history_expense", 750, 130, UiLabel.HAlign.Right),
        ("budget_history_balance_old", 900, 120, UiLabel.HAlign.Right),
        ("budget_history_balance_new", 1030, 120, UiLabel.HAlign.Right),
    ];

    public static Prefab Screen() => Prefabs.GetOrRegister(ScreenPath, BuildScreen);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    private static GameObject BuildScreen()
    {
        var page = BudgetScreens.Page("BudgetHistoryContext", new BudgetHistoryBootstrap(), "budget_history_headline");

        var headerY = Top - 76;
        var header = UiFactory.Sprite(page, "Header", "panel_small", ListWidth, 36, Theme.PanelRaised, 10);
        header.Transform.LocalPosition = new Vector2(Left + ListWidth / 2, headerY);
        foreach (var (key, x, width, align) in Columns)
        {
            var label = Cell(header.GameObject, "Header_" + key, -ListWidth / 2 + x, width, align, Theme.FontSmall, Theme.TextMuted, 11);
            label.GameObject.AddComponent(new UIExtendedLocalize { key = key, useUpperCase = true });
        }

        var listObject = UiFactory.Group(page, "BudgetHistoryList");
        var view = listObject.AddComponent(new BudgetHistoryView { listElementTemplate = Row });
        var scroll = UiFactory.ScrollView(listObject, "Scroll", ListWidth, ListHeight, UiScrollView.Movement.Vertical, ListDepth);
        var centre = new Vector2(Left + ListWidth / 2, headerY - 22 - ListHeight / 2);
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        UiTransform.Of(scroll.GameObject.Parent!.Find("ScrollDragArea")!).LocalPosition = centre;
        var bar = UiFactory.ScrollBar(listObject, "ScrollBar", ListHeight - 8, true);
        UiTransform.Of(bar.GameObject).LocalPosition = centre + new Vector2(ListWidth / 2 + 6, 0);
        scroll.VerticalScrollBar = bar;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", ListWidth, RowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-ListWidth / 2, ListHeight / 2);
        grid.GameObject.AddComponent(new UIBudgetHistoryList());

        var note = UiFactory.Widget(listObject, "EmptyNote", ListWidth, 80);
        UiTransform.Of(note.GameObject).LocalPosition = centre;
        UiFactory.Label(note.GameObject, "Text", Localization.Get("budget_history_empty") ?? "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, ListWidth - 64, 32, 12);
        note.GameObject.SetActive(false);
        view.emptyNote = note;
        return page;
    }

    /// <summary>A booking's row: its six cells on a striped background.</summary>
    public static readonly SceneTemplate Row = new("BudgetTransactionRow", parent =>
    {
        var row = new GameObject("BudgetTransactionRow", parent);
        UiTransform.Of(row);
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = ListWidth - 12, Height = RowHeight - 4, Depth = ListDepth + 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        var middle = -(RowHeight - 4) / 2;
        var labels = new UiLabel[Columns.Length];
        for (var i = 0; i < Columns.Length; i++)
        {
            var (_, x, width, align) = Columns[i];
            var colour = i switch { 2 => Theme.Primary, 3 => Theme.Error, 1 => Theme.Text, _ => Theme.TextMuted };
            labels[i] = Cell(row, "Cell" + i, x, width, align, Theme.FontBody, colour, ListDepth + 2);
            UiTransform.Of(labels[i].GameObject).LocalPosition = new Vector2(align == UiLabel.HAlign.Right ? x + width : x, middle);
        }
        row.AddComponent(new BudgetTransactionRenderer
        {
            date = labels[0], reason = labels[1], income = labels[2], expense = labels[3], oldBalance = labels[4], newBalance = labels[5],
        });
        return row;
    });

    private static UiLabel Cell(GameObject parent, string name, float x, float width, UiLabel.HAlign align, int size, Rgba colour, int depth)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, align == UiLabel.HAlign.Right, align, width, 0, depth);
        label.Pivot = align == UiLabel.HAlign.Right ? UiPivot.Right : UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(align == UiLabel.HAlign.Right ? x + width : x, 0);
        return label;
    }
}
