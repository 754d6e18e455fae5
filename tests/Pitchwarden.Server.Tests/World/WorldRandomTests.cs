/*
 * Compares ways of reaching the same WorldRandom output: a kind given whole or in parts, and an id
 * against one assembled by hand from a time and a draw.
 */
using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Tests.World;

/// <summary>Ids derived from parts of a kind are the ids of the whole kind, written as every id was before.</summary>
public sealed class WorldRandomTests
{
    [Theory]
    [InlineData(7L, 0L, new[] { "statistic:", "5f0000000000000000000001", "/", "5f00000000000000000000aa" })]
    [InlineData(-3L, 4L, new[] { "a", "", "bc" })]
    [InlineData(0L, 1L, new string[0])]
    public void A_kind_in_parts_draws_as_the_whole(long seed, long index, string[] parts)
    {
        var whole = WorldRandom.For(seed, string.Concat(parts), index);
        var inParts = WorldRandom.ForParts(seed, index, parts);
        // Three draws are compared, so the generators must agree beyond their first value.
        for (var i = 0; i < 3; i++) Assert.Equal(whole.NextULong(), inParts.NextULong());
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(1_600_000_000L)]
    [InlineData(4_294_967_295L)]
    [InlineData(9_000_000_000L)]
    public void An_id_holds_its_seconds_and_a_draw_in_hex(long seconds)
    {
        var at = DateTime.UnixEpoch.AddSeconds(seconds);
        var draw = new WorldRandom(42).NextULong();
        // Eight hex digits of seconds precede sixteen of the draw. The clamp turns 9,000,000,000
        // seconds into ffffffff, since a uint ends at 4,294,967,295.
        var expected = ((uint)Math.Clamp(seconds, 0, uint.MaxValue)).ToString("x8") + draw.ToString("x16");
        Assert.Equal(expected, new WorldRandom(42).NewId(at));
    }
}
