/*
 * Feeds JSON text through the deserialize service of a ReaderContext and checks the scouting list
 * and scouting instance objects that come out. Read turns a string into GSData and then into a
 * ScoutingVO, and the Price and Entry constants are valid fragments that are spliced into larger
 * documents. xUnit builds a new class instance for each case, so each case has its own context,
 * which Dispose releases.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Backend;

using Pitchwarden.Game.Tests.Deserializer;

namespace Pitchwarden.Game.Tests.Scouting;

/// <summary>The scouting list and scouting instance records.</summary>
public sealed class ScoutingRecordTests : IDisposable
{
    private readonly ReaderContext _context = new();
    private DeserializeService _readers => _context.Service;

    public void Dispose() => _context.Dispose();

    private const string Price = """{"amount":500000,"currency":"currency1"}""";
    /// <summary>
    /// The JSON key has a double r while the property it fills is interestLevel. A corrected
    /// spelling here would count as a missing key and read as 0.
    /// </summary>
    private const string Entry = """{"remainingTicks":2,"interrestLevel":4}""";

    private ScoutingVO Read(string json) => _readers.Deserialize<GSData, ScoutingVO>(GSData.FromJson(json))!;

    [Fact]
    public void A_list_reads_its_prices_entries_and_numbers_and_links_every_entry_back()
    {
        var list = Read($$"""{"pricing":[{{Price}},{"amount":25,"currency":"currency2"}],"scoutings":[{{Entry}}],"realmId":{"$oid":"r1"},"slotCount":2,"nextUpdateTimestamp":99,"scoutingIntervalLength":7}""");
        Assert.Equal([(500000, Currency.currency1), (25, Currency.currency2)], list.pricing.Select(p => (p.amount, p.currency)));
        var entry = Assert.Single(list.scoutings);
        Assert.Equal((2, 4), (entry.remainingTicks, entry.interestLevel));
        Assert.Same(list, entry.scouting);
        Assert.Null(entry.fieldPlayer);
        Assert.Equal(("r1", 2, 99L, 7L), (list.realmId!.oid, list.slotCount, list.nextUpdateTimestamp, list.scoutingIntervalLength));
        // Only remainingTicks is required in an entry; an absent level reads as 0 instead of
        // failing.
        Assert.Equal(0, Read($$"""{"pricing":[],"scoutings":[{"remainingTicks":1}]}""").scoutings[0].interestLevel);
    }

    /// <summary>
    /// In order: no pricing, no scoutings, a price without amount, a price without currency, an
    /// unknown currency name, an entry without remainingTicks.
    /// </summary>
    [Theory]
    [InlineData($$"""{"scoutings":[]}""")]
    [InlineData($$"""{"pricing":[]}""")]
    [InlineData($$"""{"pricing":[{"currency":"currency1"}],"scoutings":[]}""")]
    [InlineData($$"""{"pricing":[{"amount":1}],"scoutings":[]}""")]
    [InlineData($$"""{"pricing":[{"amount":1,"currency":"gold"}],"scoutings":[]}""")]
    [InlineData($$"""{"pricing":[],"scoutings":[{"interrestLevel":1}]}""")]
    public void A_list_missing_a_required_key_cannot_be_read(string json) =>
        Assert.Throws<FormatException>(() => Read(json));

    [Fact]
    public void An_instance_takes_the_shared_player_of_its_id_and_sets_no_update_time()
    {
        var instance = _readers.Deserialize<GSData, FieldPlayerScoutingInstanceVO>(GSData.FromJson(
            """{"_id":{"$oid":"s1"},"finishTimeStamp":5,"level":2,"finishInstantCost":3,"fieldPlayerId":{"$oid":"f1"}}"""))!;
        // Compared by reference: the instance must hold the very object the context keeps under
        // f1, not an equal copy.
        Assert.Same(_context.FieldPlayers.GetById("f1"), instance.fieldPlayer);
        Assert.Equal(("s1", 5L, 2, 3), (instance.id!.oid, instance.finishTimeStamp, instance.level, instance.finishInstantCost));
        Assert.Null(instance.updateTimeStamp);
        Assert.Throws<NotImplementedException>(() => _readers.Serialize<FieldPlayerScoutingInstanceVO, GSData>(instance));
        Assert.Throws<NotImplementedException>(() => _readers.Serialize<ScoutingVO, GSData>(new ScoutingVO()));
    }
}
