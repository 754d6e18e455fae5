/*
 * Checks how FontAtlasCache maps text sizes to a short ladder of atlas sizes and which atlas it
 * frees when full. The loader returns the pixel size itself, so no real font is needed.
 */
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Tests.Rendering;

public class FontAtlasCacheTests
{
    [Theory]
    [InlineData(1f, 14f, 16)]
    [InlineData(1f, 16f, 16)]
    [InlineData(1f, 16.4f, 20)]
    [InlineData(2f, 14f, 32)]
    [InlineData(1f, 500f, 160)]
    [InlineData(1f, 0f, 12)]
    public void TextDrawsFromTheNearestLadderSizeAtOrAboveIt(float scale, float size, int atlas)
    {
        // Scale is applied before the ladder: 14 at scale 2 is 28, which takes the 32 atlas.
        // Beyond the ends the size is held to 12 and 160.
        var cache = new FontAtlasCache<int>((_, px) => px, _ => { }) { Scale = scale };
        Assert.Equal(atlas, cache.AtlasSize(size));
    }

    [Fact]
    public void AResizeThroughEverySizeLoadsOnlyTheLadderAndTheLeastUsedAtlasIsFreed()
    {
        var unloaded = new List<int>();
        var cache = new FontAtlasCache<int>((_, px) => px, unloaded.Add, capacity: 3);
        // A window dragged larger: the body text passes through every size from 12 to 30.
        for (var px = 12f; px <= 30; px += 0.5f) cache.Get(px, bold: false);
        Assert.Equal(5, cache.Loads); // 12, 16, 20, 24, 32
        Assert.Equal(3, cache.Count);
        Assert.Equal([12, 16], unloaded);

        // Using 20 again makes 24 the least recently used, so loading for 40 frees 24 although 20
        // was loaded earlier.
        cache.Get(20, false);
        cache.Get(40, false);
        Assert.Equal([12, 16, 24], unloaded);
    }
}
