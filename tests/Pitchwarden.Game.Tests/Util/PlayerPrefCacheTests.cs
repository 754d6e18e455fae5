/*
 * Pins how PlayerPrefCache keeps string and object values in Prefs, with a cache level and an
 * optional expiry. An entry lives under a prefixed key, while a separate JSON index maps the bare
 * key to its expiry, so the tests look at both places. Time comes from a fake clock that moves
 * only through AdvanceMs. xUnit builds a new instance for each test, so the constructor resets
 * engine, timer and in-memory index before each one.
 */
using System.Text.Json;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Util;

public class PlayerPrefCacheTests
{
    /// <summary>
    /// Server time in milliseconds at the start of a test; expiries are written as offsets from it,
    /// so Start + 1000 means one second ahead.
    /// </summary>
    private const long Start = 10_000_000;
    private readonly FakeDeviceClock clock = new();

    public PlayerPrefCacheTests()
    {
        Engine.Reset(clock);
        GameTimer.ResetClock();
        GameTimer.ServerTime = Start;
        PlayerPrefCache.ResetIndex();
    }

    /// <summary>
    /// Reads the index back from Prefs instead of from the cache's memory, so it shows what a later
    /// run would find. Call it after a Set with an expiry, since entries without one write no
    /// index.
    /// </summary>
    private static Dictionary<string, long> StoredIndex() =>
        JsonSerializer.Deserialize<Dictionary<string, long>>(Prefs.GetString(PlayerPrefCache.KEY_EXPIRATION_KEY))!;

    [Fact]
    public void EntryIsStoredUnderPrefixWithMembersInOrder()
    {
        Assert.True(PlayerPrefCache.Set("k", "{\"a\":1}", 3, Start + 10));
        Assert.Equal("{\"jsonValue\":\"{\\u0022a\\u0022:1}\",\"cacheLevel\":3,\"expiresAt\":10000010}",
            Prefs.GetString("BrindleCache_k"));
        Assert.True(PlayerPrefCache.Set("n", "v", 1));
        Assert.Equal("{\"jsonValue\":\"v\",\"cacheLevel\":1,\"expiresAt\":null}", Prefs.GetString("BrindleCache_n"));
    }

    /// <summary>
    /// Offset 0 is refused as well: an expiry equal to now already counts as past, so neither the
    /// entry nor the index is written.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void ExpiryNotInTheFutureStoresNothing(long offset)
    {
        Assert.False(PlayerPrefCache.Set("k", "v", 1, Start + offset));
        Assert.False(Prefs.HasKey("BrindleCache_k"));
        Assert.False(Prefs.HasKey(PlayerPrefCache.KEY_EXPIRATION_KEY));
    }

    [Fact]
    public void EntryExpiresWhenNowReachesExpiry()
    {
        Assert.True(PlayerPrefCache.Set("k", "v", 1, Start + 1000));
        Assert.Equal(1000, StoredIndex()["k"]- Start);
        // At Start + 999 the entry is still readable; one more millisecond makes now equal to the
        // expiry, and that read both fails and deletes the stored entry.
        clock.AdvanceMs(999);
        Assert.True(PlayerPrefCache.TryGet("k", 1, out var value));
        Assert.Equal("v", value);
        clock.AdvanceMs(1);
        Assert.False(PlayerPrefCache.TryGet("k", 1, out value));
        Assert.Null(value);
        Assert.False(Prefs.HasKey("BrindleCache_k"));
    }

    [Fact]
    public void OtherLevelDeletesTheEntry()
    {
        PlayerPrefCache.Set("k", "v", 1);
        Assert.False(PlayerPrefCache.TryGet("k", 2, out _));
        // The level is right this time, yet the read fails, because the mismatched read before it
        // removed the entry.
        Assert.False(PlayerPrefCache.TryGet("k", 1, out _));
    }

    [Fact]
    public void EntryWithoutExpiryLastsAndLeavesTheIndexAlone()
    {
        PlayerPrefCache.Set("k", "v", 0);
        // Ten years are 315,360,000,000 ms, which does not fit an int, so the product has to start
        // with a long.
        clock.AdvanceMs(10L * 365 * 24 * 3600 * 1000);
        Assert.True(PlayerPrefCache.TryGet("k", 0, out var value));
        Assert.Equal("v", value);
        Assert.False(Prefs.HasKey(PlayerPrefCache.KEY_EXPIRATION_KEY));
    }

    [Fact]
    public void RemoveDropsEntryAndIndexLine()
    {
        PlayerPrefCache.Set("k", "v", 1, Start + 5000);
        PlayerPrefCache.Set("other", "v", 1, Start + 5000);
        PlayerPrefCache.Remove("k");
        Assert.False(PlayerPrefCache.TryGet("k", 1, out _));
        // This Set writes the index again, so the check below shows that a later write does not
        // bring "k" back.
        PlayerPrefCache.Set("third", "v", 1, Start + 5000);
        Assert.Equal(new[] { "other", "third" }, StoredIndex().Keys.Order());
    }

    [Fact]
    public void RemoveOfNoKeyIsLoggedNotThrown()
    {
        var logged = new List<LogLevel>();
        Log.MessageReceived += (level, _, _) => logged.Add(level);
        // An empty key is a legal one. It must survive Remove(null), which shows that null is not
        // treated as the empty key.
        PlayerPrefCache.Set("", "v", 1);
        PlayerPrefCache.Remove(null!);
        Assert.Contains(LogLevel.Exception, logged);
        Assert.True(PlayerPrefCache.TryGet("", 1, out _));
        Assert.True(PlayerPrefCache.Set("k", "v", 1, Start + 10));
    }

    [Fact]
    public void CleanUpDeletesExpiredEntriesAndRewritesTheIndex()
    {
        PlayerPrefCache.Set("old", "v", 1, Start + 100);
        PlayerPrefCache.Set("young", "v", 1, Start + 5000);
        // Now equals the expiry of "old" exactly, so the clean-up uses the same inclusive limit as
        // TryGet.
        clock.AdvanceMs(100);
        PlayerPrefCache.CleanExpiredValues();
        Assert.False(Prefs.HasKey("BrindleCache_old"));
        Assert.True(Prefs.HasKey("BrindleCache_young"));
        Assert.Equal(new[] { "young" }, StoredIndex().Keys);
    }

    [Fact]
    public void SetBeforeTheFirstCleanUpKeepsEarlierRunsInTheIndex()
    {
        PlayerPrefCache.Set("earlier", "v", 1, Start + 100);
        PlayerPrefCache.ResetIndex(); // a new run: the in-memory index starts empty
        // Set has to merge with the stored index here; writing just the in-memory one would lose
        // "earlier", and the clean-up below would never find its entry.
        PlayerPrefCache.Set("now", "v", 1, Start + 5000);
        Assert.Equal(new[] { "earlier", "now" }, StoredIndex().Keys.Order());

        clock.AdvanceMs(200);
        PlayerPrefCache.CleanExpiredValues();
        Assert.False(Prefs.HasKey("BrindleCache_earlier"));
        Assert.Equal(new[] { "now" }, StoredIndex().Keys);
    }

    [Fact]
    public void UnreadableEntryIsReportedMissingAndKept()
    {
        // Written straight to Prefs to get past the cache's own formatting. The failed read must
        // leave the text untouched, unlike an expired or wrong-level read, which deletes.
        Prefs.SetString("BrindleCache_k", "not json {");
        Assert.False(PlayerPrefCache.TryGet("k", 1, out _));
        Assert.Equal("not json {", Prefs.GetString("BrindleCache_k"));
    }

    [Fact]
    public void UnreadableIndexIsLoggedNotThrown()
    {
        Prefs.SetString(PlayerPrefCache.KEY_EXPIRATION_KEY, "][");
        PlayerPrefCache.CleanExpiredValues();
        // The broken index is replaced by a fresh one that holds just this key.
        Assert.True(PlayerPrefCache.Set("k", "v", 1, Start + 10));
        Assert.Equal(new[] { "k" }, StoredIndex().Keys);
    }

    /// <summary>
    /// Uses public fields, which System.Text.Json skips unless told to include them, so the round
    /// trip also proves that fields are stored.
    /// </summary>
    private sealed class Sample
    {
        public string? name;
        public int count;
    }

    [Fact]
    public void ObjectValuesRoundTripAsJson()
    {
        Assert.True(PlayerPrefCache.Set("obj", (object)new Sample { name = "x", count = 2 }, 4));
        Assert.True(PlayerPrefCache.TryGet<Sample>("obj", 4, out var back));
        Assert.Equal("x", back!.name);
        Assert.Equal(2, back.count);

        // The string itself is stored without trouble; turning it into a Sample is what fails, and
        // that gives false instead of an exception.
        PlayerPrefCache.Set("bad", "not json", 4);
        Assert.False(PlayerPrefCache.TryGet<Sample>("bad", 4, out _));
    }
}
