/*
 * Checks how field-player records are read into FieldPlayerVO objects through the service of a
 * ReaderContext. Each test creates its own context, optionally loads the balancing into it,
 * attaches a LevelUp listener before the reads it wants to observe, then reads fixtures or inline
 * JSON. The assertions look at the returned player, at the context's models and at its log. Reads
 * with a known id land in one shared instance per id, while snapshot records yield a separate
 * player, so many checks compare references rather than values.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Deserializer;

public class FieldPlayerDeserializerTests
{
    /// <summary>
    /// Loads the balancing before any player is read, because the market value of a migrated player
    /// is computed from it during the read. Tests that start from a bare ReaderContext run without
    /// a formula on purpose. The caller owns the returned context and disposes it.
    /// </summary>
    private static ReaderContext WithBalancing()
    {
        var context = new ReaderContext();
        context.FieldPlayers.balancing = new FieldPlayerBalancingDeserializer().Deserialize(ReaderContext.Fixture("FieldPlayer/balancing.json"));
        return context;
    }

    private static FieldPlayerVO Read(ReaderContext context, string fixture) =>
        context.Service.Deserialize<GSData, FieldPlayerVO>(ReaderContext.Fixture(fixture))!;

    [Fact]
    public void AFullRecordReadTwiceFillsOneSharedPlayer()
    {
        using var context = WithBalancing();
        var levelUps = 0;
        // Attached before the first read so that both reads are counted. The expected total is 0:
        // the first read starts from a player without strength, and the second finds the same
        // strength of 80 already stored.
        context.LevelUp.AddListener((_, _) => levelUps++);
        var first = Read(context, "FieldPlayer/full.json");
        var player = Read(context, "FieldPlayer/full.json");

        Assert.Same(first, player);
        Assert.Same(player, context.FieldPlayers.GetById("fp-1"));
        // The expected time gets the same cast to float as the stored stamp, since a float cannot
        // hold every millisecond count exactly.
        Assert.Equal((float)ReaderContext.Now, player.updateTimeStamp);
        Assert.Same(context.Clubs.GetById("club-1"), player.club);
        Assert.Same(context.Players.GetById("manager-1"), player.player);
        Assert.Equal("Jonas Brandt", player.name);
        Assert.Equal(("DE", "leader", 24, 34), (player.countryCode, player.trait, player.age, player.maxAge));
        Assert.Equal(8.5f, player.freshnes);

        // the best position's entry decides the strength; the active side-position skill opens the left wing
        Assert.Equal(80f, player.strength);
        Assert.Equal(72, player.positionValues![FieldPlayerPosition.leftWing]);
        Assert.False(player.positionValues.ContainsKey(FieldPlayerPosition.rightWing));
        // One active slot means that just the first of the two skill slots below opens a position,
        // which is why rightWing is missing above although sidePosition2 is listed.
        Assert.Equal(1, player.activeSkillSlots);
        Assert.Equal([100, 250], player.skillSlots!.Select(s => s.requiredExperience));
        Assert.Equal([FieldPlayerSkill.sidePosition1, FieldPlayerSkill.sidePosition2], player.skillSlots!.Select(s => s.type));
        Assert.Same(context.Items.GetById("side-lw"), player.skillSlots![0].item);

        Assert.True(player.HasHairCut);
        Assert.False(player.HasBeard);
        Assert.False(player.HasTattoo);

        var card = Assert.Single(player.receivedCards!);
        Assert.Equal(CardTypes.yellowRed, card.cardType);
        Assert.Equal(["m-2", "m-3"], card.suspendedMatches!.Select(m => m.id!.oid));
        Assert.Same(context.Matches.GetById("m-1"), player.injury!.match);
        Assert.Equal(3_600_000, player.injury.duration);
        Assert.Equal((3, 2), (player.contractDuration, player.contractRemainingDuration));
        Assert.Equal(1_500_000, player.marketValue);
        Assert.Equal(3, player.potentialStars);
        Assert.Equal(1_700_086_400_000, player.onTransferListEndTimeStamp);
        Assert.Equal("boost-s", player.strengthBoost!.item!.id!.oid);
        Assert.Equal(["club-0", "club-1"], player.clubHistory.Select(c => c.oid));
        Assert.Equal(ReasonToLeave.fieldplayer_sold, player.reasonToLeave);
        Assert.Equal(FieldPlayerOrigin.scouting, player.originData!.origin);
        Assert.Equal(0, levelUps);
    }

    [Fact]
    public void APushedPartialRecordKeepsWhatItDoesNotCarryExceptTheAlwaysAssignedKeys()
    {
        using var context = WithBalancing();
        var levelUps = new List<(FieldPlayerVO Player, byte Previous)>();
        context.LevelUp.AddListener((p, previous) => levelUps.Add((p, previous)));
        var player = Read(context, "FieldPlayer/full.json");
        // Kept by reference, so the later check shows that the boost object itself survived and
        // was not rebuilt with equal values.
        var boost = player.strengthBoost;
        Read(context, "FieldPlayer/pushed.json");

        Assert.Equal("Jonas", player.firstName);
        Assert.Equal(9f, player.form);
        Assert.Equal(81.5f, player.strength);
        Assert.Equal(80, player.positionValues![FieldPlayerPosition.striker]);
        Assert.Same(boost, player.strengthBoost);
        Assert.Equal((3, 2), (player.contractDuration, player.contractRemainingDuration));

        // assigned on every read
        Assert.Null(player.player);
        Assert.Null(player.realmId);
        Assert.Null(player.injury);
        Assert.Empty(player.receivedCards!);
        Assert.Empty(player.clubHistory);
        Assert.Null(player.onTransferListTimeStamp);
        Assert.Equal(ReasonToLeave.unknown, player.reasonToLeave);
        Assert.False(player.HasHairCut);

        // no "marketValue" on a migrated player: the balancing's formula, rounded to 500000 steps
        Assert.Equal(16_000_000, player.marketValue);
        // The full record contributes no entry. The pushed one raises the strength from 80 to
        // 81.5, and the signal carries the old value as a byte.
        Assert.Equal([(player, (byte)80)], levelUps);
    }

    /// <summary>
    /// Strengths are compared as truncated whole numbers. From 61.4 to 62.0 goes from 61 to 62 and
    /// reports 61, while 61.4 to 61.9 stays at 61 and reports nothing. A stored strength of 0
    /// counts as not known yet, and a snapshot leaves the stored player out of it. A null
    /// expectation means no signal.
    /// </summary>
    [Theory]
    [InlineData(61.4f, "{\"_id\": {\"$oid\": \"p\"}, \"bestPositionValue\": 62.0}", 61)]
    [InlineData(61.4f, "{\"_id\": {\"$oid\": \"p\"}, \"bestPositionValue\": 61.9}", null)]
    [InlineData(0f, "{\"_id\": {\"$oid\": \"p\"}, \"strength\": 75}", null)]
    [InlineData(61.4f, "{\"_id\": {\"$oid\": \"p\"}, \"isSnapshot\": true, \"strength\": 75}", null)]
    public void TheLevelUpSignalFiresOnceWhenAKnownPlayersStrengthRises(float stored, string json, int? expected)
    {
        using var context = new ReaderContext();
        // GetById hands out a shared placeholder for an unknown id, so setting its strength here
        // prepares the very instance that the read below fills.
        context.FieldPlayers.GetById("p")!.strength = stored;
        var previous = new List<byte>();
        context.LevelUp.AddListener((_, b) => previous.Add(b));
        context.Service.Deserialize<GSData, FieldPlayerVO>(GSData.FromJson(json));
        Assert.Equal(expected.HasValue ? [(byte)expected.Value] : [], previous);
    }

    [Fact]
    public void ASnapshotRecordFillsAFreshPlayerKeptOutOfTheModel()
    {
        using var context = WithBalancing();
        var shared = Read(context, "FieldPlayer/full.json");
        // The snapshot carries the same id as the shared player, so reading it into the model
        // would overwrite fp-1. The checks below cover both sides: a separate object comes back,
        // and the shared one keeps its strength of 80 and its striker position.
        var snapshot = Read(context, "FieldPlayer/snapshot.json");

        Assert.NotSame(shared, snapshot);
        Assert.Equal("fp-1", snapshot.id!.oid);
        Assert.Same(shared, context.FieldPlayers.GetById("fp-1"));
        Assert.Equal(80f, shared.strength);
        Assert.Equal(FieldPlayerPosition.striker, shared.bestPosition);

        // "strength" without "positionValues": full strength on the best position, a tenth elsewhere
        Assert.Equal(13, snapshot.positionValues!.Count);
        // With a strength of 70 the best position gets 70 and each of the other twelve gets 70 /
        // 10 = 7.
        Assert.Equal(70, snapshot.positionValues[FieldPlayerPosition.centerBack]);
        Assert.All(snapshot.positionValues.Where(p => p.Key != FieldPlayerPosition.centerBack), p => Assert.Equal(7, p.Value));
    }

    [Fact]
    public void ARecordFailingMidwayLeavesTheSharedPlayerAsItWas()
    {
        using var context = WithBalancing();
        var player = Read(context, "FieldPlayer/full.json");
        var stamp = player.updateTimeStamp;
        // Copied, because the player's own dictionary would change together with the expectation
        // if the failing read altered it in place.
        var positions = new Dictionary<FieldPlayerPosition, byte>(player.positionValues!);
        // Moves the clock ten minutes ahead so that a new update stamp written by the failing read
        // would differ from the saved one. A shift of a few milliseconds could vanish in float
        // rounding.
        GameTimer.ServerTime = ReaderContext.Now + 600_000;

        // "positionValues" without the best position's entry fails after names and form were read
        Assert.ThrowsAny<Exception>(() => Read(context, "FieldPlayer/broken.json"));

        Assert.Same(player, context.FieldPlayers.GetById("fp-1"));
        Assert.Equal(("Jonas", 6f, FieldPlayerPosition.striker, stamp), (player.firstName, player.form, player.bestPosition, player.updateTimeStamp));
        Assert.Equal(positions, player.positionValues);
        Assert.Equal(["club-0", "club-1"], player.clubHistory.Select(c => c.oid));
        Assert.Same(context.Clubs.GetById("club-1"), player.club);

        // a new id stays an unloaded placeholder
        Assert.ThrowsAny<Exception>(() => context.Service.Deserialize<GSData, FieldPlayerVO>(
            GSData.FromJson("{\"_id\": {\"$oid\": \"fp-9\"}, \"contractDuration\": 2, \"contractRemainingDuration\": \"x\"}")));
        Assert.Null(context.FieldPlayers.GetById("fp-9")!.updateTimeStamp);
        Assert.DoesNotContain(context.FieldPlayers.GetById("fp-9"), context.FieldPlayers.GetAll());
    }

    [Fact]
    public void AMarketValueThatCannotBeComputedIsLoggedAndKept()
    {
        using var context = new ReaderContext();
        var player = context.FieldPlayers.GetById("p")!;
        player.marketValue = 700_000;
        // The record asks for a computed value through isMigrated, but this context has no
        // balancing. The failure becomes a warning, the read completes and the stored value stays.
        context.Service.Deserialize<GSData, FieldPlayerVO>(GSData.FromJson("{\"_id\": {\"$oid\": \"p\"}, \"isMigrated\": true}"));
        Assert.Equal(700_000, player.marketValue);
        Assert.True(context.Logged(LogLevel.Warning, "Unable to Calculate market value of fieldplayer"));
    }

    [Theory]
    [InlineData("\"clubHistory\": [{\"$oid\": \"c-1\"}, {\"x\": 1}]", "club-history entry")]
    [InlineData("\"strength\": 80, \"activeSkillSlots\": 1, \"skillSlots\": [{\"type\": 0}]", "names no position")]
    public void OddPartsOfARecordAreLoggedAndReadingGoesOn(string parts, string logged)
    {
        using var context = new ReaderContext();
        // The tested keys are spliced into a record that is otherwise valid. A club-history entry
        // without "$oid" is dropped while its neighbour c-1 stays, and a side-position slot
        // without a usable position is passed over.
        var player = context.Service.Deserialize<GSData, FieldPlayerVO>(GSData.FromJson("{\"_id\": {\"$oid\": \"p\"}, " + parts + "}"))!;
        Assert.True(context.Logged(LogLevel.Warning, logged));
        // A read that fails leaves a new player without a stamp, so a stamp here shows that the
        // read ran to its end.
        Assert.NotNull(player.updateTimeStamp);
        if (logged.StartsWith("club")) Assert.Equal(["c-1"], player.clubHistory.Select(c => c.oid));
    }

    [Fact]
    public void ARecordWithoutIdFailsUnlessItIsASnapshot()
    {
        using var context = new ReaderContext();
        // Assert.Throws demands exactly this exception type, unlike ThrowsAny in the tests above.
        // A null record gives null instead of failing, and a snapshot needs no id because it is
        // not looked up in the model.
        Assert.Throws<ArgumentException>(() => context.Service.Deserialize<GSData, FieldPlayerVO>(new GSData()));
        Assert.Null(context.Service.Deserialize<GSData, FieldPlayerVO>(null));
        Assert.NotNull(context.Service.Deserialize<GSData, FieldPlayerVO>(new GSData().Set("isSnapshot", true)));
    }
}
