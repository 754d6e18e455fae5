using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Tests.World;

public class SeasonPlannerTests
{
    private static readonly TimeZoneInfo PlusOne = TimeZoneInfo.CreateCustomTimeZone("plus-one", TimeSpan.FromHours(1), "plus-one", "plus-one");

    [Theory]
    [InlineData(1, 21, "2026-03-01T11:00:00Z", "2026-03-07T17:00:00Z")]
    [InlineData(2, 42, "2026-03-01T05:00:00Z", "2026-03-07T20:00:00Z")]
    public void TheWalkGivesTheSlotsOfEveryDayAtGameSpeed(double speed, int count, string first, string last)
    {
        var slots = SeasonPlanner.Slots([12, 15, 18], new DateTime(2026, 3, 1), new DateTime(2026, 3, 8), speed, PlusOne);
        Assert.Equal(count, slots.Count);
        Assert.Equal(DateTimeOffset.Parse(first).ToUnixTimeMilliseconds(), slots[0]);
        Assert.Equal(DateTimeOffset.Parse(last).ToUnixTimeMilliseconds(), slots[^1]);
    }

    [Fact]
    public void ASeasonTooShortForItsFirstSlotHasNone() =>
        Assert.Empty(SeasonPlanner.Slots([12, 15, 18], new DateTime(2026, 3, 1), new DateTime(2026, 3, 1, 5, 0, 0), 1, PlusOne));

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
