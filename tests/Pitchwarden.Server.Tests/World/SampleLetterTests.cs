using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>The developers' sample letters are letters the world could write: what their bodies and buttons read is there.</summary>
public class SampleLetterTests
{
    [Fact]
    public void Every_sample_letter_names_what_its_body_and_button_read()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("samples");
        var world = f.Server.World;
        f.Server.Store.InTransaction(() => { world.WriteSampleLetters(m.UserId, Pitchwarden.Server.World.World.LetterTypeNames); return 0; });
        var letters = f.Server.Store.InTransaction(() => world.LettersOf(m.UserId));
        var negotiations = f.Server.Store.Collection("negotiations");
        var loans = f.Server.Store.Collection("loans");
        GSData? Entity(GSData letter, string key) => letter.GetGSData("entities")?.GetGSData(key);
        GSData Of(string type) => letters.First(l => l.GetString("letterType") == type);

        // a body that names the other club has one to name
        foreach (var type in new[] { "TransferCompletedForOwner", "TransferFieldplayerSold", "OwnerAgreedTransferNegotiations", "FiedlplayerLoanOffer" })
            Assert.False(string.IsNullOrEmpty(Entity(Of(type), "otherClub")?.GetString("entityName")), type);
        // past the clubs' agreement the player's claims are there to show
        foreach (var type in new[] { "FieldplayerAcceptedOffer", "FieldplayerDeclinedOffer", "FieldplayerNegotiationReady", "OwnerAgreedTransferNegotiations" })
        {
            var nid = ObjectIds.FromRef(Entity(Of(type), "negotiation")?.GetGSData("entityId"));
            Assert.True(nid != null, type);
            Assert.NotNull(f.Server.Store.InTransaction(() => negotiations.Get(nid!))!.GetGSData("fieldPlayerClaims"));
        }
        // the loan offer's button acts on a loan offer that exists
        var loanId = ObjectIds.FromRef(Of("FiedlplayerLoanOffer").GetGSData("keyValuePairs")?.GetGSData("loanOfferId"));
        Assert.NotNull(loanId);
        Assert.NotNull(f.Server.Store.InTransaction(() => loans.Get(loanId!)));
    }
}
