/*
 * Plays drags with a simulated pointer and checks where the dragged item ends up in the object
 * tree. The shared scene has a source grid with a chip and two drop zones, one accepting and one
 * refusing, and the tests move the chip or a copy of it between them. An accepted item goes into
 * the zone's inner grid, a refused one returns to its old parent and place, and a refused copy
 * disappears. Positions are in UI units and are turned into screen pixels before they reach the
 * input.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

public class DragDropTests
{
    private sealed class Scene
    {
        public required UiHarness Ui;
        public required UiDragDropContainer Open;
        public required UiDragDropContainer Closed;
        public required UiDragDropItem Item;
        public required GameObject Origin;
    }

    // A source grid with one chip on the left, an accepting zone in the middle, a refusing one on the right.
    private static Scene Build(bool clone = false)
    {
        var ui = new UiHarness();
        var origin = UiFactory.Grid(ui.RootObject, "source", 100, 40);
        UiFactory.Place(origin, -400, 0);
        // Fills the first cell, so the chip rests at sibling index 1 with a local position other
        // than zero. A chip put back at the front or at the grid's origin would then be noticed.
        UiFactory.Widget(origin.GameObject, "first", 80, 30);
        var chip = Chip(origin.GameObject, "chip");
        // Lays the cells out at once, since the tests read the chip's position before they run a
        // frame.
        origin.Reposition();
        var item = chip.GetComponent<UiDragDropItem>()!;
        item.CloneOnDrag = clone;
        item.CloneFactory = () => Chip(ui.RootObject, "copy");
        return new Scene
        {
            Ui = ui, Origin = origin.GameObject, Item = item,
            Open = Zone(ui, "open", 0, null),
            Closed = Zone(ui, "closed", 400, _ => false),
        };
    }

    private static GameObject Chip(GameObject parent, string name)
    {
        // Depth 5 keeps the chip above the zones' depth 1, and the collider lets the pointer find
        // it.
        var s = UiFactory.Sprite(parent, name, "pill", 80, 30, Rgba.White, 5);
        s.GameObject.AddComponent(new UiCollider());
        s.GameObject.AddComponent(new UiDragDropItem());
        return s.GameObject;
    }

    private static UiDragDropContainer Zone(UiHarness ui, string name, float x, Func<UiDragDropItem, bool>? canDrop)
    {
        var zone = UiFactory.Sprite(ui.RootObject, name, "panel", 200, 200, Rgba.White, 1);
        UiFactory.Place(zone, x, 0);
        zone.GameObject.AddComponent(new UiCollider());
        var grid = UiFactory.Grid(zone.GameObject, "items", 90, 40);
        // Dropped items become children of the inner grid, not of the zone itself, so the grid can
        // lay them out. A null canDrop turns nothing away.
        return zone.GameObject.AddComponent(new UiDragDropContainer { ReparentTarget = grid.GameObject, CanDrop = canDrop });
    }

    private static Vector2 ChipCentre(Scene s) => UiTransform.Of(s.Item.GameObject).WorldPosition;

    [Fact]
    public void AnAcceptedDropMovesTheItemIntoTheContainersGrid()
    {
        var s = Build();
        var dropped = new List<UiDragDropItem>();
        s.Open.ItemDropped += dropped.Add;
        var start = ChipCentre(s);
        // The press and the first move are made by hand, one frame each, so that the item can be
        // examined while it is still held.
        s.Ui.Input.PointerPosition = s.Ui.Root.UiToScreen(start);
        s.Ui.Input.PointerDown = true;
        s.Ui.Frame();
        s.Ui.Input.PointerPosition = s.Ui.Root.UiToScreen(start + new Vector2(200, 50));
        s.Ui.Frame();
        // Lifted above everything while dragged, following the pointer.
        Assert.True(s.Item.IsDragging);
        Assert.Equal("DragLayer", s.Item.GameObject.Parent!.Name);
        Assert.Equal(start + new Vector2(200, 50), ChipCentre(s), new Vec2Comparer());
        // Goes on from the held point and lets go at (10, 10), inside the open zone.
        s.Ui.Drag(start + new Vector2(200, 50), new Vector2(10, 10));

        Assert.Equal("items", s.Item.GameObject.Parent!.Name);
        Assert.Equal("open", s.Item.GameObject.Parent!.Parent!.Name);
        Assert.Equal(Vector2.Zero, UiTransform.Of(s.Item.GameObject).LocalPosition); // laid out by the grid
        Assert.Equal([s.Item], dropped);
        // A collider left off would keep the chip from being picked up again.
        Assert.True(s.Item.GameObject.GetComponent<UiCollider>()!.Enabled);
    }

    [Theory]
    [InlineData(400f)]   // onto the refusing zone
    [InlineData(-200f)]  // onto nothing
    public void ARefusedDropPutsTheItemBackWhereItCameFrom(float x)
    {
        var s = Build();
        var refused = 0;
        // The event belongs to a zone under the pointer that says no. Dropping at x = 400 raises
        // it once; at x = -200 there is no zone to raise it.
        s.Closed.ItemRefused += _ => refused++;
        var start = ChipCentre(s);
        var before = UiTransform.Of(s.Item.GameObject).LocalPosition;
        s.Ui.Drag(start, new Vector2(x, 0));
        Assert.Equal(s.Origin, s.Item.GameObject.Parent);
        Assert.Equal(1, s.Item.GameObject.SiblingIndex);
        Assert.Equal(before, UiTransform.Of(s.Item.GameObject).LocalPosition);
        Assert.Equal(Vector2.One, UiTransform.Of(s.Item.GameObject).LocalScale);
        Assert.Equal(x > 0 ? 1 : 0, refused);
    }

    [Fact]
    public void CloneOnDragLeavesTheOriginalAndDropsOrDiscardsTheCopy()
    {
        var s = Build(clone: true);
        var start = ChipCentre(s);
        // Ends inside the open zone, so the copy is kept there while the original stays in its
        // grid.
        s.Ui.Drag(start, new Vector2(0, 0));
        Assert.Equal(s.Origin, s.Item.GameObject.Parent);
        var copy = s.Open.ReparentTarget!.Find("copy");
        Assert.NotNull(copy);
        // Once dropped, the copy counts as an ordinary item and no longer as a clone.
        Assert.False(copy.GetComponent<UiDragDropItem>()!.IsClone);

        // Starts from the same point again, which works because the first drag left the original
        // there. This copy is refused.
        s.Ui.Drag(start, new Vector2(400, 0));
        s.Ui.Frame();
        Assert.Empty(s.Closed.ReparentTarget!.Children);
        // The search covers objects anywhere, so the single match is the copy accepted by the
        // first drag; the refused one must be gone.
        Assert.Single(GameObject.FindObjectsOfType<UiDragDropItem>(), i => i.GameObject.Name == "copy");
    }

    private sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        /// <summary>
        /// Values that are nearly equal must share a hash code, and a hash of the coordinates could
        /// not promise that. A constant keeps the contract.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
