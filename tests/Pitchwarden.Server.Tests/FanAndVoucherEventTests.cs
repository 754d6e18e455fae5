/*
 * Tests vouchers, fan registration and the club set-up on one harness per test, which the
 * constructor signs in as the manager \"first\" and Dispose closes. Events go out as the manager
 * who signed in last, so a test changes sides by calling DeviceLogin again with the other device.
 * Results are checked both in the answers and in the stored account documents.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.Tests;

/// <summary>Vouchers once per account, fans registered for another manager, and the club set-up's catalogue.</summary>
public sealed class FanAndVoucherEventTests : IDisposable
{
    private readonly SdkHarness _h = new();
    private readonly string _first;

    public FanAndVoucherEventTests() => _first = _h.DeviceLogin("first").UserId!;

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Reads the stored document by id, whoever is signed in; an id without an account throws here.
    /// </summary>
    private GSData Account(string id) => _h.Server.Accounts.Get(id)!.Value.Doc;

    private LogEventResponse Voucher(string code) => _h.Event("applyVoucher", r => r.SetEventAttribute("code", code));

    private GSData FanBonus() => _h.Event("getFanBonus").ScriptData!.GetGSData("fanBonus")!;

    [Fact]
    public void A_voucher_credits_once_then_answers_used_and_an_unknown_code_answers_not_found()
    {
        var pushes = new List<GSMessage>();
        GS.AddMessageListener("playerUpdated", pushes.Add);
        var coins = Account(_first).GetLong("currency2")!.Value;

        Assert.False(Voucher("kickoff").HasErrors);
        Assert.Equal(coins + 25, Account(_first).GetLong("currency2"));
        // The client is told the new balance in exactly one playerUpdated message.
        Assert.Equal(coins + 25, Assert.Single(pushes).Data.GetLong("currency2"));

        // The same code in capitals counts as the same voucher, so a change of case does not earn
        // it twice.
        Assert.Equal(VoucherEvents.VoucherAlreadyUsed, Voucher("KICKOFF").Errors!.GetInt("ErrorCode"));
        Assert.Equal(VoucherEvents.VoucherNotFound, Voucher("NOPE").Errors!.GetInt("ErrorCode"));
        Assert.Equal(coins + 25, Account(_first).GetLong("currency2"));
    }

    [Fact]
    public void A_registered_fan_raises_the_inviters_bonus_once_and_never_for_himself()
    {
        var before = FanBonus();
        // before the first match the club stands at its goal, the upper half of its league
        Assert.Equal((0, "OK", 5), (before.GetInt("memberCount"), before.GetGSData("fanMorale")!.GetString("morale"), before.GetGSData("fanMorale")!.GetInt("placementGoal")));
        // \"first\" is still signed in here and names himself, which is refused.
        Assert.True(_h.Event("registerFan", r => r.SetEventAttribute("benificiaryPlayerId", _first)).HasErrors);

        var second = _h.DeviceLogin("second").UserId!;
        Assert.False(_h.Event("registerFan", r => r.SetEventAttribute("benificiaryPlayerId", _first)).HasErrors);
        // The same fan cannot be registered twice, so this refusal must leave the count for
        // \"first\" alone.
        Assert.True(_h.Event("registerFan", r => r.SetEventAttribute("benificiaryPlayerId", _first)).HasErrors);
        Assert.True(_h.Event("registerFan", r => r.SetEventAttribute("benificiaryPlayerId", "000000000000000000000000")).HasErrors);
        Assert.Equal(_first, Account(second).GetString(FanEvents.FanOfKey));

        // getFanBonus is asked as the signed-in manager, so the inviter has to be signed in again
        // before his bonus can be compared.
        _h.DeviceLogin("first");
        var after = FanBonus();
        Assert.True(after.GetInt("memberCount") > 0);
        Assert.True(after.GetDouble("budgetBonus") > before.GetDouble("budgetBonus"));
        Assert.Equal(1, after.GetInt("activeFirstLeagueFanClubCount"));
    }

    [Fact]
    public void The_set_up_catalogue_offers_enough_options_and_only_its_colour_sets_are_taken()
    {
        var lists = _h.Server.World.Content.Lists;
        Assert.True(lists["logos"].Count >= 12 && lists["colorSets"].Count >= 16 && lists["jerseys"].Count >= 8);
        // Only the secondary colour differs between the two calls. The primary and tertiary
        // colours stay the same, so the refusal of 0EA5E9FF and the acceptance of FFFFFFFF show
        // that the colours are checked as a set.
        LogEventResponse Setup(string secondary) => _h.Event("setupUser", r => r.SetEventAttribute("clubName", "Harbour Lions")
            .SetEventAttribute("newLogoName", "clubLogos/logo_oak").SetEventAttribute("cityName", "Harbour")
            .SetEventAttribute("primaryColor", "1E3A8AFF").SetEventAttribute("secondaryColor", secondary)
            .SetEventAttribute("tertiaryColor", "F59E0BFF").SetEventAttribute("jerseyName", "jersey_quarters"));
        Assert.True(Setup("0EA5E9FF").HasErrors);
        Assert.False(Setup("FFFFFFFF").HasErrors);
    }
}
