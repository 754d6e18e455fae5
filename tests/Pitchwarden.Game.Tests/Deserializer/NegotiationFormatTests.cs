/*
 * Checks the formats used around transfers: negotiations, contract terms, player queries and the
 * offer history. The negotiation reader works on shared models, so its test looks at object
 * identity and at what a second, partial record changes. The other readers are used on their own,
 * and the written records are compared as exact JSON text, which fixes key names and key order
 * too.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Deserializer;

public class NegotiationFormatTests
{
    /// <summary>
    /// The three models outlive a single reader: two calls to Reader() give two readers over the
    /// same data.
    /// </summary>
    private readonly NegotiationModel negotiations = new();
    private readonly FieldPlayerModel players = new();
    private readonly ClubModel clubs = new();

    public NegotiationFormatTests() => Engine.Reset(new FakeDeviceClock());

    private NegotiationDeserializer Reader() =>
        new(new ContractTermsDeserializer(), new ClubContractTermsDeserializer(), negotiations, players, clubs);

    [Fact]
    public void NegotiationRecordUpdatesTheSharedNegotiation()
    {
        var negotiation = Reader().Deserialize(ReaderContext.Fixture("Negotiation/negotiation.json"))!;

        // The reader registers what it reads, so the models hand back the very instances the
        // negotiation refers to.
        Assert.Same(negotiations.GetById("negotiation-1"), negotiation);
        Assert.Same(players.GetById("fp-target"), negotiation.fieldPlayer);
        Assert.Equal(("manager-buyer", "manager-seller"), (negotiation.initiatorId, negotiation.ownerId));
        Assert.Same(clubs.GetById("club-buyer"), negotiation.initiatorClub);
        Assert.Equal("club-seller", negotiation.ownerClubId!.ToString());
        Assert.Equal((4500000L, 6000000L), (negotiation.clubOffer!.currency1, negotiation.clubClaims!.currency1));
        Assert.Equal((3, 500L, FieldPlayerPromise.firstTeamRegular),
            (negotiation.fieldPlayerOffer!.contractDuration, negotiation.fieldPlayerOffer.currency1, negotiation.fieldPlayerOffer.promise));
        Assert.Null(negotiation.fieldPlayerClaims);
        Assert.Equal((0.6f, 0.8f), (negotiation.patienceLevel, negotiation.lastPatienceLevel));
        Assert.True(negotiation.isDirectNegotiation);
        Assert.True(negotiation.willBeRejected);
        Assert.Equal(NegotiationState.clubClaimsSend, negotiation.state);

        // This record repeats a known id, carries an unknown state and omits everything else. The
        // existing object is updated in place: clubOffer and initiatorId are cleared, while state
        // and patienceLevel keep their earlier values.
        var partial = GSData.FromJson("""{"_id": {"$oid": "negotiation-1"}, "state": "noSuchState"}""");
        Assert.Same(negotiation, Reader().Deserialize(partial));
        Assert.Null(negotiation.clubOffer);
        Assert.Null(negotiation.initiatorId);
        Assert.Equal(NegotiationState.clubClaimsSend, negotiation.state);
        Assert.Equal(0.6f, negotiation.patienceLevel);
        // A new negotiation starts below zero, so a patience that was never read differs from one
        // that is used up.
        Assert.True(new NegotiationVO().patienceLevel < 0);
    }

    [Fact]
    public void TermsRoundTrip()
    {
        var terms = new FieldPlayerContractTermsVO { contractDuration = 3, currency1 = 500, promise = FieldPlayerPromise.firstTeamRegular };
        var written = new ContractTermsDeserializer().Serialize(terms)!;
        // The promise is written as its number, here 3 for firstTeamRegular, so renumbering that
        // enum would change the format.
        Assert.Equal("""{"contractDuration":3,"currency1":500,"promise":3}""", written.JSON);
        // Reading starts from the text, not from the written object, so the values must survive
        // real serialization.
        var back = new ContractTermsDeserializer().Deserialize(GSData.FromJson(written.JSON))!;
        Assert.Equal((3, 500L, FieldPlayerPromise.firstTeamRegular), (back.contractDuration, back.currency1, back.promise));

        Assert.Equal("""{"currency1":7000000}""", new ClubContractTermsDeserializer().Serialize(new ClubContractTermsVO { currency1 = 7000000 })!.JSON);
    }

    [Fact]
    public void QueryRecordAndOfferHistory()
    {
        // Position none is written as null, and open range bounds appear as explicit nulls instead
        // of being left out. The potential field goes out under the key potentialStars.
        var query = new FieldPlayerQueryVO
        {
            position = FieldPlayerPosition.none,
            age = new RangeVO<int>(18, 25),
            marketValue = new RangeVO<long>(null, null),
            positionStrength = new RangeVO<int>(null, null),
            potential = new RangeVO<int>(null, null),
        };
        Assert.Equal(
            """{"position":null,"age":{"min":18,"max":25},"marketValue":{"min":null,"max":null},"positionStrength":{"min":null,"max":null},"potentialStars":{"min":null,"max":null}}""",
            new FieldPlayerQueryDeserializer().Serialize(query)!.JSON);

        // The history is an object keyed by short code, and that key becomes the entry's
        // shortCode. A missing buyTime reads as 0, as for coins_big.
        var history = new PlayerOfferHistoryDeserializer().Deserialize(GSData.FromJson(
            """{"offerHistory": {"starter_pack": {"firstSeenAt": 100, "buyTime": 200}, "coins_big": {"firstSeenAt": 300}}}"""))!;
        Assert.Equal([("starter_pack", 100L, 200L), ("coins_big", 300L, 0L)], history.Select(e => (e.shortCode, e.firstSeenAt, e.buyTime)));
        // A record without offerHistory gives an empty list, not null.
        Assert.Empty(new PlayerOfferHistoryDeserializer().Deserialize(new GSData())!);
    }
}
