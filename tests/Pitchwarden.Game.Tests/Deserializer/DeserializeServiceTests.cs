/*
 * Checks the registry that finds, builds and caches readers by output type, together with the
 * small readers for ids, lists and arrays. A reader is built on first request and reused within
 * one DeserializeService, along with the inner readers it needed, while another service builds its
 * own. Lists go through a registered list reader or a one-off one, and a flag decides whether the
 * latter keeps null results. Writing ids as records runs through the same service.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Deserializer;

public class DeserializeServiceTests
{
    [Fact]
    public void ReadersAreBuiltOncePerRegistryAndShareTheirInnerReaders()
    {
        using var context = new ReaderContext();
        var fieldPlayerReader = context.Service.GetDeserializer<GSData, FieldPlayerVO>();
        Assert.Same(fieldPlayerReader, context.Service.GetDeserializer<GSData, FieldPlayerVO>());
        // The cache belongs to the service instance, so a second service builds a separate reader.
        Assert.NotSame(fieldPlayerReader, context.NewService().GetDeserializer<GSData, FieldPlayerVO>());
        // the card reader was built for the field-player reader and cached under its own key
        Assert.IsType<CardDeserializer>(context.Service.GetDeserializer<GSData, CardVO>());
    }

    [Fact]
    public void TheContextInjectsItsBinderIntoTheRegistry()
    {
        using var context = new ReaderContext();
        // The binder is bound as a value under its own type, which lets Inject hand it to the
        // service. The ClubVO request at the end shows that readers can be built from it.
        context.Binder.Bind<InjectionBinder>().ToValue(context.Binder);
        var service = new DeserializeService();
        context.Binder.Inject(service);
        Assert.Same(context.Binder, service.injectionBinder);
        Assert.NotNull(service.GetDeserializer<GSData, ClubVO>());
    }

    [Fact]
    public void AMissingRegistrationIsTheArgumentErrorNamingTheType()
    {
        using var context = new ReaderContext();
        var error = Assert.Throws<ArgumentException>(() => context.Service.Deserialize<GSData, ClubRankingVO>(new GSData()));
        Assert.Equal("No Deserializer for Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubRankingVOdefinded", error.Message);
    }

    /// <summary>
    /// The wrong input type throws both before a club reader is cached and after. The correct
    /// request in between must still succeed, so a failed cast may not spoil the registry.
    /// </summary>
    [Fact]
    public void AReaderAskedForTheWrongInputIsAnInvalidCastAndIsNotCachedOnTheBuildPath()
    {
        using var context = new ReaderContext();
        Assert.Throws<InvalidCastException>(() => context.Service.GetDeserializer<List<GSData>, ClubVO>());
        Assert.IsType<ClubDeserializer>(context.Service.GetDeserializer<GSData, ClubVO>());
        Assert.Throws<InvalidCastException>(() => context.Service.GetDeserializer<List<GSData>, ClubVO>());
    }

    [Fact]
    public void ListsReadWithTheRegisteredReaderOrAOneOffReaderKeepingNulls()
    {
        using var context = new ReaderContext();
        // The null record stays null at index 1. The first and third records belong to the same
        // club, so both entries are one shared object.
        var records = new List<GSData> { ReaderContext.Fixture("Club/club.json"), null!, ReaderContext.Fixture("Club/pushed.json") };
        var clubs = context.Service.Deserialize<IEnumerable<GSData>, List<ClubVO>>(records)!;
        Assert.Equal(3, clubs.Count);
        Assert.Null(clubs[1]);
        Assert.Same(clubs[0], clubs[2]);

        // no registered list reader for cards: the one-off reader keeps nulls too
        var card = GSData.FromJson("{\"cardType\": 1, \"suspendedMatchIds\": []}");
        var cards = context.Service.DeserializeList<GSData, CardVO>([null!, card]);
        Assert.Equal(2, cards.Count);
        Assert.Null(cards[0]);
        Assert.Equal(CardTypes.yellow, cards[1].cardType);
    }

    /// <summary>
    /// The input is a, null, b: three results if nulls are kept, two if they are dropped. Checking
    /// the last entry shows that b ends the list either way.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void AListReaderKeepsOrDropsNullResults(bool allowNullValues, int expected)
    {
        using var context = new ReaderContext();
        var reader = context.Service.GetListDeserializer<GSData, ObjectId>(allowNullValues);
        var ids = reader.Deserialize([new GSData().Set("$oid", "a"), null!, new GSData().Set("$oid", "b")]);
        Assert.Equal(expected, ids.Count);
        Assert.Equal("b", ids[^1].oid);
        // List readers are not cached; asking again with the same flag gives a new one.
        Assert.NotSame(reader, context.Service.GetListDeserializer<GSData, ObjectId>(allowNullValues));
        Assert.Empty(reader.Deserialize(null));
    }

    /// <summary>
    /// $oid wins when both keys are present, and _oid is used when it is missing. An empty $oid or
    /// no key at all gives a null id, not an id with empty text.
    /// </summary>
    [Theory]
    [InlineData("{\"_oid\": \"x1\"}", "x1")]
    [InlineData("{\"$oid\": \"x2\", \"_oid\": \"x1\"}", "x2")]
    [InlineData("{\"$oid\": \"\"}", null)]
    [InlineData("{}", null)]
    public void ObjectIdsReadFromOidOrTheLegacyKey(string json, string? expected)
    {
        var id = new ObjectIdDeserializer().Deserialize(GSData.FromJson(json));
        Assert.Equal(expected, id?.oid);
    }

    [Fact]
    public void WritingIdsGivesOidRecordsAndListsOfThem()
    {
        using var context = new ReaderContext();
        // The string converts implicitly to an ObjectId, and the record holds it under $oid, the
        // key the reader looks at first.
        Assert.Equal("{\"$oid\":\"abc\"}", context.Service.Serialize<ObjectId, GSData>("abc")!.JSON);
        Assert.Null(context.Service.Serialize<ObjectId, GSData>(null));
        var list = context.Service.Serialize<List<ObjectId>, IEnumerable<GSData>>(["a", "b"])!.ToList();
        Assert.Equal(["{\"$oid\":\"a\"}", "{\"$oid\":\"b\"}"], list.Select(r => r.JSON));
    }

    [Fact]
    public void ArrayReaderKeepsPositions()
    {
        var reader = new ArrayDeserializer<ObjectId>(new ObjectIdDeserializer());
        // The middle record has no id and leaves null in its slot, so c stays at index 2 and
        // positions match the input.
        var ids = reader.Deserialize([new GSData().Set("$oid", "a"), new GSData(), new GSData().Set("$oid", "c")]);
        Assert.Equal(["a", null, "c"], ids.Select(i => i?.oid));
        Assert.Empty(reader.Deserialize(null));
    }
}
