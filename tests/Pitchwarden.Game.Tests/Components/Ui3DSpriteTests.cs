/*
 * Shows an atlas sprite on a 3D quad by rewriting the mesh's texture coordinates, setting the
 * material's texture and widening the object to the sprite's proportions. The test sets atlas and
 * name, checks all three, then clears the name and expects the first scale and coordinates back.
 */
using System.Numerics;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Components;

public class Ui3DSpriteTests
{
    public Ui3DSpriteTests() => Engine.Reset(new FakeDeviceClock());

    [Fact]
    public void SpriteMapsTheQuadAndWidensItThenClearingRestoresIt()
    {
        var quad = new MeshData();
        quad.Uvs.AddRange([new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1)]);
        var go = new GameObject("Icon");
        Transform3D.Of(go).LocalScale = new Vector3(2, 1, 1);
        var renderer = go.AddComponent(new MeshRenderer { Mesh = new Mesh(quad), SharedMaterials = [new Material("icon")] });
        var sprite = go.AddComponent<Ui3DSprite>();
        var atlas = new UiAtlas("items");
        // A 64 x 32 sprite at (64, 16) of a 128 x 64 sheet; y counts from the top.
        atlas.AddTextureSprite("ball", new TextureHandle(1, 128, 64, false), new RectF(64, 16, 64, 32));

        sprite.atlas = atlas;
        sprite.spriteName = "ball";

        // The sprite is 64 / 32 = 2 times as wide as high, so the x scale goes from 2 to 4.
        Assert.Equal(new Vector3(4, 1, 1), Transform3D.Of(go).LocalScale);
        // Across, 64 / 128 = 0.5 up to 1. Downwards the sprite covers 16 to 48 of 64, and as
        // texture coordinates count from the bottom this becomes 1 - 0.75 = 0.25 up to 1 - 0.25 =
        // 0.75.
        Assert.Equal([new Vector2(0.5f, 0.25f), new Vector2(1, 0.25f), new Vector2(1, 0.75f), new Vector2(0.5f, 0.75f)], quad.Uvs);
        Assert.NotNull(renderer.Materials[0].MainTexture);

        sprite.spriteName = "";
        Assert.Equal(new Vector3(2, 1, 1), Transform3D.Of(go).LocalScale);
        Assert.Equal([new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1)], quad.Uvs);
    }
}
