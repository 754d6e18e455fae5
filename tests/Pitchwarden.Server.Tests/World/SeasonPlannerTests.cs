using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Tests.World;

public class SeasonPlannerTests
{
    [Fact]
    public void DrawsAreTheSameOnEveryMachine()
    {
        // a fixed sequence: a changed generator would silently give every stored world other players
        var r = WorldRandom.For(1, "club", 0);
        Assert.Equal([0xda8f9736cf5dbd74UL, 0xb83da65798724465UL], [r.NextULong(), r.NextULong()]);
        // neighbouring streams are not the same stream shifted by a draw
        var zero = WorldRandom.For(1, "club", 0);
        var first = Enumerable.Range(0, 64).Select(_ => zero.NextULong()).ToList();
        Assert.DoesNotContain(WorldRandom.For(1, "club", 1).NextULong(), first);
        Assert.NotEqual(WorldRandom.For(1, "club", 1).NextULong(), WorldRandom.For(1, "club", 0).NextULong());
    }
}
