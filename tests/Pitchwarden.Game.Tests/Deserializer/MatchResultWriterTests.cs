/*
 * Checks the writing side of MatchResultDeserializer, which turns a MatchResultVO into a record.
 * The main test compares a result with many kinds of events to a stored fixture, key by key and in
 * order, through a recursive helper. The other test covers events without a player and a missing
 * result.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Deserializer;

public class MatchResultWriterTests
{
    /// <summary>
    /// Reused across several events below, so that one player collects more than one entry, such as
    /// the striker's two goals and an assist.
    /// </summary>
    private static readonly FieldPlayerVO Striker = new() { id = "fp-striker" };
    private static readonly FieldPlayerVO Keeper = new() { id = "fp-keeper" };
    private static readonly FieldPlayerVO Guest = new() { id = "fp-guest" };

    private static MatchEventVO Event(MatchEventType type, FieldPlayerVO? player) => new() { eventType = type, fieldPlayer = player };

    [Fact]
    public void SmallResultIsWrittenKeyByKeyAsTheFixture()
    {
        // The events mix cases that are handled differently: start and end, a yellow card without
        // a player, a goal whose player has no id, and normal ones. The guest side also has no
        // club.
        var result = new MatchResultVO
        {
            homeGoals = 2,
            guestGoals = 1,
            events =
            [
                Event(MatchEventType.start, null),
                Event(MatchEventType.goal, Striker),
                Event(MatchEventType.yellowCard, null),
                Event(MatchEventType.redCard, Keeper),
                Event(MatchEventType.assist, Striker),
                Event(MatchEventType.chance, Guest),
                Event(MatchEventType.goal, Guest),
                Event(MatchEventType.yellowRedCard, Keeper),
                Event(MatchEventType.goal, Striker),
                Event(MatchEventType.injury, Guest),
                Event(MatchEventType.goal, new FieldPlayerVO()),
                Event(MatchEventType.end, null),
            ],
            homeStrength = new MatchStrengthVO { club = new ClubVO { id = "club-home" }, role = MatchRole.HomeClub, lineupSize = 11, lineupStrength = 61.3f, matchStrength = 64.75f },
            guestStrength = new MatchStrengthVO { role = MatchRole.GuestClub, lineupSize = 10, lineupStrength = 55.5f, matchStrength = 52.25f },
            additionalDebugData = "seed 1234",
        };

        var written = new MatchResultDeserializer("Linux").Serialize(result)!;

        // The written record goes through JSON text and is parsed again, so numbers on both sides
        // get their types from the same parser and can be compared with Equals.
        AssertSameRecord(ReaderContext.Fixture("Match/result.json"), GSData.FromJson(written.JSON), "result");
    }

    /// <summary>Keys in the same order and every value equal, recursively.</summary>
    private static void AssertSameRecord(GSData expected, GSData actual, string path)
    {
        // Compares the keys as a sequence, so a different order fails as well as a missing or
        // extra key.
        Assert.Equal(expected.Keys, actual.Keys);
        foreach (var key in expected.Keys)
        {
            var (e, a) = (expected[key], actual[key]);
            if (e is GSData eRecord) AssertSameRecord(eRecord, Assert.IsType<GSData>(a), path + "." + key);
            else Assert.True(Equals(e, a), $"{path}.{key}: expected {e}, got {a}");
        }
    }

    [Fact]
    public void CountedEventWithoutPlayerIsLeftOutAndNoResultFails()
    {
        var writer = new MatchResultDeserializer();
        // a goal whose sequence found no scorer (a whole side injured or sent off) keeps the score and credits no one
        var record = writer.Serialize(new MatchResultVO { homeGoals = 1, events = [Event(MatchEventType.goal, null)] })!;
        // The goal leaves no player entry, yet goalsHome below is still 1, because the score comes
        // from homeGoals and is not counted from the events.
        Assert.Empty(record.GetGSData("fieldPlayers")!.Keys);
        Assert.Equal(1, record.GetInt("goalsHome"));
        // The text must match the thrown message letter for letter, including its spelling.
        // Contains is used because ArgumentNullException may append a parameter name.
        Assert.Contains("tried to serialiaze match result with null!", Assert.Throws<ArgumentNullException>(() => writer.Serialize(null)).Message);
        Assert.Empty(writer.Serialize(new MatchResultVO { events = [Event(MatchEventType.yellowCard, null)] })!.GetGSData("fieldPlayers")!.Keys);
    }
}
