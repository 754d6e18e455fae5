/*
 * Checks the server's squad dynamic answer against the same figures worked out on the client's
 * path. The constructor logs in a device and keeps its club id, which both tests use through the
 * Ask helper. The main test loads the squad by event, reads it with the client's readers, runs the
 * shared calculation and compares value and influence for each key. The other test covers ids for
 * which no answer is possible.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Tests.World;

namespace Pitchwarden.Server.Tests;

/// <summary>"getCurrentSquadDynamicByClubId": any club's squad dynamic, the same numbers the client computes for its own.</summary>
public sealed class SquadDynamicEventTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so harness, login and club are not
    /// shared between tests.
    /// </summary>
    private readonly SdkHarness _h = new();
    private readonly string _clubId;

    public SquadDynamicEventTests()
    {
        var userId = _h.DeviceLogin().UserId!;
        _clubId = _h.Server.World.ClubIdOfManager(userId)!;
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The id travels as a record with an "$oid" field, not as a plain string. Null is let through
    /// so that a missing id can be tested.
    /// </summary>
    private LogEventResponse Ask(GSData? clubId) => _h.Event("getCurrentSquadDynamicByClubId", r => r.SetEventAttribute("clubId", clubId));

    [Fact]
    public void The_own_club_gets_what_the_client_computes_from_the_same_squad()
    {
        var record = Ask(new GSData().Set("$oid", _clubId)).ScriptData!.GetGSData("squaddynamic")!;
        Assert.Equal(_clubId, record.GetGSData("_id")!.GetString("$oid"));
        Assert.False(record.GetBoolean("isSnapshot"));
        var keys = new SquadDynamicVO().renderableKeys;
        // The exact key list: the two header fields, then a pair for each renderable key, such as
        // "age" and "ageInfluence". A key added to the value object must therefore appear in the
        // server's answer too.
        Assert.Equal(["_id", "isSnapshot", .. keys.SelectMany(k => new[] { k, k + "Influence" })], record.Keys);

        // the client's road: its own readers, its own ages and the shared calculation over the players it loaded
        var squad = _h.Event("getFieldPlayersByClub", r => r.SetEventAttribute("clubId", new GSData().Set("$oid", _clubId))
            .SetEventAttribute("recalculateSquadValue", 0L)).ScriptData!.GetGSDataList("fieldPlayers")!;
        var content = _h.Server.World.Content;
        // The time comes from the harness clock that the server also runs on. Ages depend on it,
        // so the machine's own time would give other numbers.
        var readers = new GameReaders(_h.Server.Content.Property("fieldPlayerSkillBalance")!, new DateTimeOffset(_h.Clock.UtcNow).ToUnixTimeMilliseconds(),
            content.RealTimeDayDuration, (int)content.GameSpeed, _h.Server.Content.Property("formations_new")!);
        var players = squad.Select(readers.Read<FieldPlayerVO>).ToList();
        // An empty squad would let the comparison pass without any player having been calculated.
        Assert.NotEmpty(players);
        var configuration = new SquadDynamicPropertyDeserializer().Deserialize(_h.Server.Content.Property("SquadDynamic"))!;
        // Ages are passed in as a function, so the calculation uses the precise age of the
        // client's reader.
        var mine = SquadDynamicCalculation.For(configuration).Calculate(new SquadDynamicVO(),
            players.Select(p => SquadDynamicPlayer.From(p, _clubId)).ToList(), 0, readers.FieldPlayers.CalculatePreciseAge);
        // Makes sure the loop below covers the full key list, since it walks only the properties
        // the calculation returned.
        Assert.Equal(keys, mine.properties.Select(p => p.key));
        foreach (var p in mine.properties)
        {
            Assert.Equal(p.value, record.GetInt(p.key!));
            Assert.Equal(p.influence, record.GetInt(p.key + "Influence"));
        }
        // a real squad has an age and a morale worth showing
        Assert.True(record.GetInt("age") > -100);
        // A missing figure fails here as well, because null > -100 is false.
        Assert.True(record.GetInt("morale") > -100);
    }

    [Fact]
    public void An_unknown_club_or_a_missing_id_is_an_error()
    {
        // Three different failures: a well-formed id of 24 hex digits that matches no club, no id
        // at all, and text that is not an id.
        Assert.True(Ask(new GSData().Set("$oid", "0123456789abcdef01234567")).HasErrors);
        Assert.True(Ask(null).HasErrors);
        Assert.True(Ask(new GSData().Set("$oid", "not an id")).HasErrors);
    }
}
