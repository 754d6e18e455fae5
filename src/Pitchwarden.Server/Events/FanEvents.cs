using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>
/// "getFanBonus" and "registerFan". Fans are new players who came through a manager's invitation: each counts once,
/// for one manager. Members grow with them, every full batch of members founds a fan club, and both yield bonuses;
/// the morale follows the club's league rank against its placement goal. The numbers live in the content ("fans").
/// </summary>
public sealed class FanEvents(BackendServer server) : IRequestFeature
{
    /// <summary>More fans than any manager gathers; a bound on the look-up only.</summary>
    public const int MaxFansCounted = 100_000;
    public const string FanOfKey = "_fanOf";

    public void Register(RequestRegistry registry)
    {
        registry.Event("getFanBonus", GetFanBonus);
        registry.Event("registerFan", RegisterFan);
        server.World.FanBonusOf = FanBonus;
    }

    private void GetFanBonus(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        ctx.ScriptData.Set("fanBonus", FanBonus(userId));
    }

    private void RegisterFan(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var beneficiary = ctx.String("benificiaryPlayerId", 64);
        if (beneficiary == userId) throw BackendException.Error("A manager cannot be his own fan");
        if (server.Accounts.Get(beneficiary) == null || server.World.ClubIdOfManager(beneficiary) == null)
            throw BackendException.Error("The manager who invited is unknown");
        var account = ctx.Account!;
        if (account.GetString(FanOfKey) != null) throw BackendException.Error("This account is a fan already");
        account.Set(FanOfKey, beneficiary);
        server.Accounts.Save(userId, account);
    }

    /// <summary>The fan bonus record of a manager, by the content's rules.</summary>
    public GSData FanBonus(string userId)
    {
        var rules = server.World.Content.Fans;
        var fans = server.Accounts.Collection.Find(FanOfKey, userId, MaxFansCounted).Count;
        var members = fans * Math.Max(0, rules.GetInt("membersPerFan") ?? 25);
        var perClub = Math.Max(1, rules.GetInt("membersPerFanClub") ?? 25);
        var fanClubs = members / perClub;
        var budgetBonus = Math.Min(rules.GetDouble("maxBudgetBonus") ?? 0.1, members * (rules.GetDouble("budgetBonusPerMember") ?? 0));
        var matchBonus = Math.Min(rules.GetDouble("maxMatchBonus") ?? 0.1, fanClubs * (rules.GetDouble("matchBonusPerFanClub") ?? 0));
        return new GSData()
            .Set("memberCount", members)
            .Set("fanMorale", Morale(userId, rules))
            .Set("fanClubCount", fanClubs)
            .Set("activeFanClubCount", fanClubs)
            .Set("activeFirstLeagueFanClubCount", fanClubs)
            .Set("leagueStepFanClubs", fanClubs)
            .Set("matchBonus", matchBonus)
            .Set("budgetBonus", budgetBonus)
            .Set("fanClubBudgetBonus", matchBonus / 2)
            .Set("leagueStepBudgetBonus", 0.0);
    }

    // The goal is the upper half of the league table (14 before a league exists); each place above or below it
    // moves the bonus by a step, within ±0.02.
    private GSData Morale(string userId, GSData rules)
    {
        var goal = rules.GetInt("placementGoal") ?? 14;
        var rank = goal;
        var world = server.World;
        if (world.ClubIdOfManager(userId) is { } clubId && world.LeagueOfClub(clubId) is { } league)
        {
            var rows = league.GetGSDataList("statistics") ?? new List<GSData>();
            goal = Math.Max(1, (rows.Count + 1) / 2);
            var own = rows.FirstOrDefault(r => r.GetGSData("clubId")?.GetString("$oid") == clubId);
            // before its first match a club stands where its fans expect it
            var played = (own?.GetInt("wins") ?? 0) + (own?.GetInt("draws") ?? 0) + (own?.GetInt("loses") ?? 0);
            var ownRank = own?.GetInt("rank") ?? 0;
            rank = ownRank > 0 && played > 0 ? ownRank : goal;
        }
        var places = goal - rank;
        var level = places switch { >= 4 => "VERY_GOOD", >= 1 => "GOOD", 0 => "OK", > -4 => "BAD", _ => "VERY_BAD" };
        var bonus = Math.Clamp(places * (rules.GetDouble("moraleBonusPerRank") ?? 0.005), -0.02, 0.02);
        return new GSData().Set("morale", level).Set("bonus", bonus).Set("rank", rank).Set("placementGoal", goal);
    }
}
