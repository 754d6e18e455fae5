using System.Numerics;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>A pointer's sideways reveal on a row of tiles as the home page lays them out.</summary>
public sealed class TutorialScrollTests
{
    private const float TileWidth = 296, Gap = 16, Inset = 24;

    public TutorialScrollTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1280, 720);
        UiTutorialPointer.ResetAll();
    }

    // a row 1280 wide with six tiles, the first 24 from its left edge
    private static (UiScrollView row, List<GameObject> tiles) Row()
    {
        var root = UiFactory.CreateRoot();
        var row = UiFactory.ScrollView(root.GameObject, "Tiles", 1280, 208, UiScrollView.Movement.Horizontal, 5);
        var tiles = new List<GameObject>();
        for (var i = 0; i < 6; i++)
        {
            var tile = UiFactory.Sprite(row.GameObject, "Tile" + i, "panel", TileWidth, 200, Theme.Panel, 4).GameObject;
            UiTransform.Of(tile).LocalPosition = new Vector2(-640 + Inset + TileWidth / 2 + i * (TileWidth + Gap), 0);
            TutorialPointerRing.Add(tile, "tile" + i, TileWidth, 200, 12);
            tiles.Add(tile);
        }
        Engine.RunFrames(2);
        return (row, tiles);
    }

    [Theory]
    [InlineData(0, false, 0f)] // the first tile at rest is in sight: the row stays
    [InlineData(2, false, 0f)] // so is the third
    [InlineData(0, true, 0f)] // the row at its end: back to its rest, the first tile 24 from the edge
    [InlineData(4, false, -312f)] // a tile beyond the right edge comes in just far enough, 24 from the edge
    [InlineData(5, false, -624f)] // the last tile: the row at its end, the tile 24 from the edge
    public void A_pointer_reveals_its_tile_sideways_only_when_needed_and_leaves_the_row_where_a_row_at_rest_would_stand(int index, bool atEnd, float expected)
    {
        var (row, tiles) = Row();
        if (atEnd) row.MoveRelative(new Vector2(-600, 0));

        UiTutorialPointer.SetIndicatorActive("tile" + index, true);
        Engine.RunFrames(3);

        Assert.Equal(expected, row.Panel.Transform.LocalPosition.X, 0.01f);
        var view = row.Panel.LocalSides;
        var tile = UiBounds.Calculate(row.Panel.Transform, tiles[index])!.Value;
        // the ring about the tile shows whole, inside the view
        Assert.True(tile.Min.X >= view.X && tile.Max.X <= view.Z, $"the tile and its ring span {tile.Min.X}..{tile.Max.X}, the row shows {view.X}..{view.Z}");
        Assert.True(tiles[index].Find("TutorialPointer")!.ActiveSelf);
    }
}
