/*
 * Builds the side list's object tree in code and returns its view. Build lays out the panel,
 * labels, link and close button around the middle of the root and gives the view the Row method as
 * its template. The view calls Row for each stack when it renders, and Row in turn leaves a
 * factory that makes a draggable copy through Copy. A drop hands the first piece of the stack to
 * the listener on the container, or destroys the copy when there is none.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The side inventory list over the squad list: headline, hint, rows to drag onto the card's slots, close and pack link.</summary>
public static class InventoryLeftListTemplate
{
    /// <summary>
    /// Positions below are worked out from the panel's middle, so the edges lie at x ±368 and y
    /// ±260.
    /// </summary>
    public const float Width = 736;
    public const float Height = 520;
    /// <summary>
    /// Base depth of the widgets in this list; each part adds a small offset to it to fix what is
    /// drawn over what.
    /// </summary>
    private const int Depth = 40;
    // above the screens' list layers, below the header
    private const int PanelDepth = 16;

    public static InventoryLeftListView Build(GameObject parent)
    {
        var root = new GameObject("InventoryLeftList", parent);
        // a layer of its own, so the screen's scrolled lists under it do not draw over it
        root.AddComponent(new UiPanel { Depth = PanelDepth });
        root.AddComponent(new UiWidget { Width = Width, Height = Height, Depth = Depth });
        UiTransform.Of(root).LocalPosition = new Vector2(-232, -8);
        var panel = UiFactory.Card(root, "Panel", Width, Height, Theme.PanelRaised, Depth);
        // Gives the whole card a collider, so the panel takes the pointer between its rows and
        // buttons as well.
        panel.GameObject.AddComponent(new UiCollider());
        var headline = UiFactory.Label(root, "Headline", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, Width - 120, 0, Depth + 2);
        headline.Pivot = UiPivot.Left;
        headline.UpperCase = true;
        // With the left pivot x is the text's left edge: -368 + 24 = -344, and y is 260 - 30 =
        // 230.
        headline.Transform.LocalPosition = new Vector2(-Width / 2 + 24, Height / 2 - 30);
        var description = UiFactory.Label(root, "Description", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, Width - 48, 0, Depth + 2);
        description.Pivot = UiPivot.Left;
        description.Transform.LocalPosition = new Vector2(-Width / 2 + 24, Height / 2 - 60);
        // The origin of the first row, at y 260 - 120 = 140; the view stacks the others downwards
        // from here.
        var rows = UiFactory.Group(root, "Rows", 0, Height / 2 - 120);
        var link = UiFactory.Button(root, "BoosterPackLink", Localization.Get("inventory_open_packs") ?? "", 260, 44, UiFactory.ButtonStyle.Highlight);
        // The button's widgets come with their own depths and would lie behind the card without
        // this.
        Raise(link.GameObject);
        link.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(0, -Height / 2 + 48);
        link.GameObject.AddComponent(new MenuLinkView { target = BoosterPackScreens.OpeningScreen() });
        // Hidden until the view's first render has seen whether anything fits.
        link.GameObject.SetActive(false);
        // Created before the close button, which needs this view's CloseListSignal as its click
        // handler.
        var view = root.AddComponent(new InventoryLeftListView
        {
            headline = headline, descriptionText = description, rowsRoot = rows, linkToBoosterPackContextButton = link.GameObject, rowTemplate = Row,
        });
        var close = UiFactory.IconButton(root, "CloseButton", "close", 40, Theme.Secondary, Theme.Text, view.CloseListSignal);
        Raise(close.GameObject);
        UiTransform.Of(close.GameObject).LocalPosition = new Vector2(Width / 2 - 32, Height / 2 - 32);
        return view;
    }

    /// <summary>
    /// Adds 42 to each widget's depth, hidden ones included, so the button's parts keep their order
    /// among themselves: depths 1 and 2 become 43 and 44. It adds rather than sets, so call it once
    /// per button, after its parts exist.
    /// </summary>
    private static void Raise(GameObject go)
    {
        foreach (var w in go.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 2;
    }

    /// <summary>One row: the item's icon, name and pieces; dragging it carries a copy of its icon.</summary>
    private static GameObject Row(GameObject parent, List<InventoryItemInstanceVO> group)
    {
        // The group must hold at least one piece, and the first must have an item; the row's name,
        // icon and text come from that piece alone.
        var item = group[0].item!;
        // The row is 696 wide and 68 high. With the view's default step of 76 this leaves 8
        // between rows, so change the two heights together.
        var row = UiFactory.Sprite(parent, "Row_" + item.id?.oid, "panel", Width - 40, 68, Theme.Panel, Depth + 3);
        row.GameObject.AddComponent(new UiCollider());
        var icon = UiFactory.Sprite(row.GameObject, "Icon", "circle", 52, 52, Theme.Text, Depth + 4);
        icon.Transform.LocalPosition = new Vector2(-(Width - 40) / 2 + 40, 0);
        var position = UiFactory.Label(icon.GameObject, "Position", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 52, 0, Depth + 5);
        position.EffectStyle = UiLabel.Effect.Outline;
        position.Transform.LocalPosition = new Vector2(0, -18);
        // The texture and label are set in the initializer, before Data hands over the item to
        // draw.
        icon.GameObject.AddComponent(new InventoryItemIconRenderer { texture = icon, label = position }).Data = item;
        var name = UiFactory.Label(row.GameObject, "Name", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 460, 0, Depth + 4);
        name.Pivot = UiPivot.Left;
        name.Transform.LocalPosition = new Vector2(-(Width - 40) / 2 + 80, 10);
        InventoryUtil.LocalizeName(name, item);
        var hint = UiFactory.Label(row.GameObject, "Hint", Localization.Get("side_inventory_drag_hint") ?? "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, 460, 0, Depth + 4);
        hint.Pivot = UiPivot.Left;
        hint.Transform.LocalPosition = new Vector2(-(Width - 40) / 2 + 80, -14);
        var amount = UiFactory.Label(row.GameObject, "Amount", "× " + group.Count.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Right, 100, 0, Depth + 4);
        amount.Pivot = UiPivot.Right;
        amount.Transform.LocalPosition = new Vector2((Width - 40) / 2 - 20, 0);
        // The row itself stays in the list while a clone is dragged.
        var drag = row.GameObject.AddComponent(new UiDragDropItem { CloneOnDrag = true });
        // Runs when a clone is wanted, not when the row is built; the closure ties the clone to
        // this row's group.
        drag.CloneFactory = () => Copy(row.GameObject, group);
        return row.GameObject;
    }

    private static GameObject Copy(GameObject row, List<InventoryItemInstanceVO> group)
    {
        // Depth 40 + 20 = 60 lifts the copy over the rows, whose parts use 43 to 45, and over its
        // own label's neighbours in the list; the label goes one higher, to 61.
        var copy = UiFactory.Sprite(row, "DraggedItem", "circle", 56, 56, Theme.Text, Depth + 20);
        copy.GameObject.AddComponent(new UiCollider());
        var position = UiFactory.Label(copy.GameObject, "Position", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 56, 0, Depth + 21);
        position.EffectStyle = UiLabel.Effect.Outline;
        position.Transform.LocalPosition = new Vector2(0, -20);
        copy.GameObject.AddComponent(new InventoryItemIconRenderer { texture = copy, label = position }).Data = group[0].item;
        // No CloneOnDrag here: the copy is the thing that moves, and dragging it makes no further
        // copy.
        var item = copy.GameObject.AddComponent(new UiDragDropItem());
        item.Dropped += (_, container) =>
        {
            // One drop offers one piece, the first of the group, whatever the stack's size. The
            // listener also receives the copy's object, which this handler then leaves to it. A
            // null container fails the pattern and goes to the branch that destroys the copy.
            if (container?.GetComponent<Lineup.View.IDropListener<InventoryItemInstanceVO>>() is { } listener) listener.OnDropElement(group[0], copy.GameObject, container.GameObject);
            // a container that listens to nothing keeps no copy
            else if (!copy.GameObject.IsDestroyed) GameObject.Destroy(copy.GameObject);
        };
        return copy.GameObject;
    }
}
