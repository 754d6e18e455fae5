using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// The youth academy: a club's youth players ("youthPlayers"), its perk set ("academyPerks") and the offers its
/// letters make ("youthOffers", kept under the letter's id). A club has <see cref="AcademyPlaces"/> places; a youth
/// player stays <see cref="StayTicks"/> ticks of <see cref="TickMs"/>; a perk set runs to the next midnight UTC.
/// Every draw is the world's seeded one. Records are stored in the format the client reads.
/// </summary>
public sealed partial class World
{
    public const int AcademyPlaces = 4;
    public const int StayTicks = 12;
    public const long TickMs = 6 * 3_600_000L;
    public const long OfferEveryMs = 12 * 3_600_000L;
    public const long OfferValidMs = 48 * 3_600_000L;
    public const long PerkDurationMs = 86_400_000L;
    public const int PremiumPerkPrice = 10;
    public const int DefaultRerollPrice = 3;
    public const int PerksPerSet = 4;
    public const string YouthOfferLetterType = "IncomingYouthPlayer";
    public const int TooManyYouthPlayers = 1101;
    public const int OfferExpired = 3101;
    private const int MaxAcademyRead = 500;

    internal DocumentCollection YouthPlayers { get; }
    internal DocumentCollection AcademyPerks { get; }
    internal DocumentCollection YouthOffers { get; }
    internal DocumentCollection Academies { get; }

    /// <summary>How many youth players the club can hold at once: one more per major of its academy above 1.</summary>
    public int PlacesOf(string clubId, long nowMs)
    {
        if (ManagerOf(clubId) is not { } manager) return AcademyPlaces;
        var major = CurrentBuildingLevels(manager, nowMs).Where(l => BuildingTypeName(l, "type") == "ACADEMY")
            .Select(l => l.GetInt("major") ?? 1).DefaultIfEmpty(1).Max();
        return AcademyPlaces + Math.Max(0, major - 1);
    }

    /// <summary>The club's youth players whose stay still runs (an expiry equal to now still counts).</summary>
    public List<GSData> YouthPlayersOf(string clubId, long nowMs) => Op(() =>
    {
        EnsureAcademy(clubId, nowMs);
        return CurrentYouthDocs(clubId, nowMs).Select(d => YouthOut(d.Doc, clubId, nowMs)).ToList();
    });

    /// <summary>The club's current perk set, drawn anew once the held one has ended.</summary>
    public List<GSData> PerksOf(string clubId, long nowMs) => Op(() =>
    {
        EnsureAcademy(clubId, nowMs);
        var set = PerkDocs(clubId);
        if (set.Count == 0 || set.Any(p => (p.Doc.GetLong("endTimeStamp") ?? 0) <= nowMs)) set = NewPerkSet(clubId, nowMs, NextMidnight(nowMs));
        return set.Select(p => Out(p.Doc)!).ToList();
    });

    /// <summary>A new set with the old one's end, refused while any perk of it is bound.</summary>
    public List<GSData> RerollPerks(string clubId, long nowMs) => Op(() =>
    {
        var set = PerkDocs(clubId);
        // a perk held by a youth player who has left the academy (signed, let go or gone at the end of his stay) is free
        var staying = CurrentYouthDocs(clubId, nowMs).Select(d => d.Id).ToHashSet();
        if (set.Any(p => ObjectIds.FromRef(p.Doc.GetGSData("youthPlayerId")) is { } held && staying.Contains(held)))
            throw BackendException.Error("A perk of the set is bound", LimitReached);
        var end = set.Count > 0 && set.All(p => (p.Doc.GetLong("endTimeStamp") ?? 0) > nowMs) ? set[0].Doc.GetLong("endTimeStamp")!.Value : NextMidnight(nowMs);
        return NewPerkSet(clubId, nowMs, end).Select(p => Out(p.Doc)!).ToList();
    });

    /// <summary>The club's locked premium perk of the current set; an error for anything else.</summary>
    public void CheckLockedPremiumPerk(string clubId, string perkId, long nowMs)
    {
        var perk = CurrentPerk(clubId, perkId, nowMs);
        if (perk.GetBoolean("premiumPerk") != true) throw BackendException.Error("The perk is no premium perk");
        if ((perk.GetLong("unlockedUntil") ?? 0) > nowMs) throw BackendException.Error("The premium perk is unlocked already");
    }

    public void UnlockPremiumPerk(string clubId, string perkId, long nowMs) => Op(() =>
    {
        var perk = CurrentPerk(clubId, perkId, nowMs);
        AcademyPerks.Put(perkId, perk.Set("unlockedUntil", perk.GetLong("endTimeStamp") ?? nowMs));
        return 0;
    });

    /// <summary>
    /// Binds the perk and applies it: a scout knows more, a training adds strength (double on the matching tendency,
    /// never above the potential), a talk keeps the youth player longer. Gives the changed youth player.
    /// </summary>
    public GSData ApplyPerk(string clubId, string youthPlayerId, string perkId, long nowMs) => Op(() =>
    {
        var perk = CurrentPerk(clubId, perkId, nowMs);
        if (perk.GetBoolean("premiumPerk") == true && (perk.GetLong("unlockedUntil") ?? 0) <= nowMs)
            throw BackendException.Error("The premium perk is locked");
        var yp = OwnYouthPlayer(clubId, youthPlayerId, nowMs);
        if (perk.GetGSData("youthPlayerId") != null) throw BackendException.Error("The perk is bound already", LimitReached);
        if (ObjectIds.FromRef(yp.GetGSData("perkId")) is { } held && AcademyPerks.Get(held) is { } heldPerk && (heldPerk.GetLong("endTimeStamp") ?? 0) > nowMs)
            throw BackendException.Error("The youth player has a running perk", LimitReached);
        var increase = perk.GetInt("increase") ?? 1;
        switch (perk.GetInt("perkId") ?? 0)
        {
            case 1:
                yp.Set("_scoutBonus", (yp.GetInt("_scoutBonus") ?? 0) + increase);
                break;
            case 2 or 3 or 4:
                var kind = perk.GetInt("perkId")!.Value;
                var matching = (kind, yp.GetInt("position") ?? 0) is (2, 0) or (3, 2) or (4, 1);
                var strength = (yp.GetDouble("strength") ?? 0) + (matching ? 2 * increase : increase);
                yp.Set("strength", Math.Min(strength, yp.GetDouble("possibleStrength") ?? strength));
                break;
            case 5:
                yp.Set("expiteTimeStamp", (yp.GetLong("expiteTimeStamp") ?? nowMs) + increase * (yp.GetLong("tickDuration") ?? TickMs));
                break;
        }
        yp.Set("perkId", ObjectIds.Ref(perkId));
        YouthPlayers.Put(youthPlayerId, yp);
        AcademyPerks.Put(perkId, perk.Set("youthPlayerId", ObjectIds.Ref(youthPlayerId)));
        return YouthOut(yp, clubId, nowMs);
    });

    /// <summary>A youth player who leaves the academy, signed or let go, frees the perks he held.</summary>
    private void FreePerksOf(string clubId, string youthPlayerId)
    {
        foreach (var (id, perk) in PerkDocs(clubId))
            if (ObjectIds.FromRef(perk.GetGSData("youthPlayerId")) == youthPlayerId)
            {
                perk.Remove("youthPlayerId");
                AcademyPerks.Put(id, perk);
            }
    }

    /// <summary>Lets the club's youth player go.</summary>
    public void DismissYouthPlayer(string clubId, string youthPlayerId, long nowMs) => Op(() =>
    {
        OwnYouthPlayer(clubId, youthPlayerId, nowMs);
        YouthPlayers.Delete(youthPlayerId);
        FreePerksOf(clubId, youthPlayerId);
        return 0;
    });

    /// <summary>
    /// Signs the youth player into the squad: a new field player of the club, marked as its own youth player, who
    /// counts in its squad dynamic. Gives the field player's record.
    /// </summary>
    public GSData SignYouthPlayer(string clubId, string youthPlayerId, long nowMs) => Op(() =>
    {
        var yp = OwnYouthPlayer(clubId, youthPlayerId, nowMs);
        var club = Clubs.Get(clubId) ?? throw BackendException.Error("The club does not exist");
        if (SquadDocs(clubId).Count >= (club.GetInt("maxFieldPlayerCount") ?? Content.MaxSquad))
            throw BackendException.Error("The squad is full", SquadFullError);
        var id = Draw("player").NewId(DateTimeOffset.FromUnixTimeMilliseconds(nowMs).UtcDateTime);
        var doc = FieldPlayerFromYouth(id, clubId, club.GetString("playerId"), yp, nowMs);
        PutPlayer(id, doc);
        YouthPlayers.Delete(youthPlayerId);
        FreePerksOf(clubId, youthPlayerId);
        UpdateSquadValue(clubId);
        return Out(doc)!;
    });

    /// <summary>Takes the youth player the club's letter offers into the academy; the offer is used up.</summary>
    public GSData AcceptYouthOffer(string clubId, string letterId, long nowMs) => Op(() =>
    {
        var offer = YouthOffers.Get(letterId);
        if (offer == null || offer.GetString("_club") != clubId || offer.GetBoolean("used") == true)
            throw BackendException.Error("The letter offers no youth player");
        if ((offer.GetLong("createdTimeStamp") ?? 0) + OfferValidMs < nowMs) throw BackendException.Error("The offer has expired", OfferExpired);
        if (CurrentYouthDocs(clubId, nowMs).Count >= PlacesOf(clubId, nowMs)) throw BackendException.Error("The academy is full", TooManyYouthPlayers);
        YouthOffers.Put(letterId, offer.Set("used", true));
        var yp = NewYouthPlayer(clubId, nowMs, nowMs);
        if (Letters.Get(letterId) != null) UpdateLetter(ManagerOf(clubId) ?? "", letterId, new GSData().Set("playerAccepted", true));
        return YouthOut(yp, clubId, nowMs);
    });

    /// <summary>
    /// Writes an offer letter to the club's manager every <see cref="OfferEveryMs"/> while the academy has room;
    /// gives whether it wrote one.
    /// </summary>
    public bool OfferYouthPlayerIfDue(string clubId, long nowMs) => Op(() =>
    {
        if (ManagerOf(clubId) is not { } manager) return false;
        var academy = EnsureAcademy(clubId, nowMs);
        if ((academy.GetLong("lastOffer") ?? 0) + OfferEveryMs > nowMs) return false;
        if (CurrentYouthDocs(clubId, nowMs).Count >= PlacesOf(clubId, nowMs)) return false;
        Academies.Put(clubId, academy.Set("lastOffer", nowMs));
        var entities = OwnEntities(manager, clubId);
        var letter = WriteLetter(manager, YouthOfferLetterType, SystemSender("Board"), entities,
            new GSData().Set("playerAccepted", false).Set("expireTime", nowMs + OfferValidMs));
        var letterId = ObjectIds.FromRef(letter.GetGSData("_id"))!;
        YouthOffers.Put(letterId, new GSData().Set("_club", clubId).Set("createdTimeStamp", nowMs).Set("used", false));
        return true;
    });

    // The first visit fills the academy: a youth player who has just come and one who has been there a while.
    private GSData EnsureAcademy(string clubId, long nowMs)
    {
        if (Academies.Get(clubId) is { } held) return held;
        var academy = new GSData().Set("startedAt", nowMs).Set("lastOffer", nowMs);
        Academies.Put(clubId, academy);
        NewYouthPlayer(clubId, nowMs, nowMs);
        NewYouthPlayer(clubId, nowMs - (StayTicks - 4) * TickMs - TickMs / 2, nowMs);
        return academy;
    }

    private List<(string Id, GSData Doc)> CurrentYouthDocs(string clubId, long nowMs) =>
        YouthPlayers.Find("_club", clubId, MaxAcademyRead)
            .Where(d => (d.Doc.GetLong("expiteTimeStamp") ?? 0) >= nowMs)
            .OrderBy(d => d.Doc.GetLong("startTimeStamp") ?? 0).ThenBy(d => d.Id, StringComparer.Ordinal).ToList();

    private GSData OwnYouthPlayer(string clubId, string youthPlayerId, long nowMs)
    {
        var yp = YouthPlayers.Get(youthPlayerId);
        if (yp == null || yp.GetString("_club") != clubId) throw BackendException.Error("The youth player is not in the club's academy");
        if ((yp.GetLong("expiteTimeStamp") ?? 0) < nowMs) throw BackendException.Error("The youth player has left the academy", OfferExpired);
        return yp;
    }

    private List<(string Id, GSData Doc)> PerkDocs(string clubId) =>
        AcademyPerks.Find("_club", clubId, MaxAcademyRead).OrderBy(p => p.Doc.GetInt("_index") ?? 0).ToList();

    private GSData CurrentPerk(string clubId, string perkId, long nowMs)
    {
        var perk = AcademyPerks.Get(perkId);
        if (perk == null || perk.GetString("_club") != clubId) throw BackendException.Error("The perk is not the club's");
        if ((perk.GetLong("endTimeStamp") ?? 0) <= nowMs) throw BackendException.Error("The perk has ended", OfferExpired);
        return perk;
    }

    private List<(string Id, GSData Doc)> NewPerkSet(string clubId, long nowMs, long endMs)
    {
        foreach (var (id, _) in AcademyPerks.Find("_club", clubId, MaxAcademyRead)) AcademyPerks.Delete(id);
        var now = DateTimeOffset.FromUnixTimeMilliseconds(nowMs).UtcDateTime;
        var set = new List<(string, GSData)>();
        for (var i = 0; i <= PerksPerSet; i++)
        {
            var rng = Draw("academyPerk");
            var id = rng.NewId(now);
            var roll = rng.Next(0, 99);
            var doc = new GSData()
                .Set("_id", ObjectIds.Ref(id))
                .Set("clubId", ObjectIds.Ref(clubId))
                .Set("perkId", rng.Next(1, 5))
                .Set("rarity", roll < 60 ? 0 : roll < 90 ? 1 : 2)
                .Set("increase", rng.Next(1, 3))
                .Set("createdTimeStamp", nowMs)
                .Set("endTimeStamp", endMs)
                .Set("duration", PerkDurationMs)
                .Set("premiumPerk", i == PerksPerSet)
                .Set("_club", clubId)
                .Set("_index", i);
            AcademyPerks.Put(id, doc);
            set.Add((id, doc));
        }
        return set;
    }

    private static long NextMidnight(long nowMs) => (nowMs / PerkDurationMs + 1) * PerkDurationMs;

    private GSData NewYouthPlayer(string clubId, long startMs, long nowMs)
    {
        var rng = Draw("youthPlayer");
        var id = rng.NewId(DateTimeOffset.FromUnixTimeMilliseconds(nowMs).UtcDateTime);
        var age = rng.Next(15, 17);
        var strength = rng.Next(30, 50);
        var potential = rng.Next(55, 90);
        var doc = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("clubId", ObjectIds.Ref(clubId))
            .Set("firstName", Name(rng, Content.Lists["firstNameSyllables"], 2, 2))
            .Set("lastName", Name(rng, Content.Lists["lastNameSyllables"], 2, 3))
            .Set("age", age)
            .Set("birthTime", nowMs - (long)((age + rng.NextDouble() * 0.9) * Content.YearMs))
            .Set("position", rng.Next(0, 2))
            .Set("strength", (double)strength)
            .Set("strengthMin", 0.0)
            .Set("strengthMax", 100.0)
            .Set("possibleStrength", (double)potential)
            .Set("possibleStrengthMin", 0.0)
            .Set("possibleStrengthMax", 100.0)
            .Set("experience", 0.0)
            .Set("salary", YouthSalary(potential))
            .Set("contractDuration", 3)
            .Set("_scoutBonus", 0)
            .Set("startTimeStamp", startMs)
            .Set("tickDuration", TickMs)
            .Set("expiteTimeStamp", startMs + StayTicks * TickMs)
            .Set("_club", clubId);
        YouthPlayers.Put(id, doc);
        return doc;
    }

    /// <summary>A better prospect asks for more: 100 000 at a potential of 55, up to 800 000 at 90.</summary>
    public static int YouthSalary(int potential) => 100_000 + (Math.Clamp(potential, 55, 90) - 55) * 20_000;

    // What is known of a youth player: what the club's scout knows now, and what scout perks added.
    private GSData YouthOut(GSData doc, string clubId, long nowMs) =>
        Out(doc)!.Set("scoutingLevel", ScoutingLevelOf(clubId, nowMs) + (doc.GetInt("_scoutBonus") ?? 0));

    // what the club's hired scout knows; none without one
    private int ScoutingLevelOf(string clubId, long nowMs) =>
        RunningStaffDocs("_club", clubId, nowMs).Where(d => d.GetString("_category") == "scout")
            .Select(d => d.GetGSData("properties")?.GetInt("scoutingLevel") ?? 0).DefaultIfEmpty(0).Max();

    private static readonly Dictionary<int, string> TendencyPositions = new() { [0] = "striker", [1] = "centerBack", [2] = "centerMidfielder" };

    private GSData FieldPlayerFromYouth(string id, string clubId, string? managerId, GSData yp, long nowMs)
    {
        var position = TendencyPositions.GetValueOrDefault(yp.GetInt("position") ?? 0, "striker");
        var strength = (int)Math.Round(yp.GetDouble("strength") ?? 0);
        var potential = Math.Max(strength, (int)Math.Round(yp.GetDouble("possibleStrength") ?? 0));
        var related = Content.RelatedPositions.GetValueOrDefault(position) ?? new List<string>();
        var values = new GSData();
        foreach (var p in WorldContent.Positions)
            values.Set(p, p == position ? strength : related.Contains(p) ? (int)(strength * 0.8) : (int)(strength * 0.1));
        values.Set("bench", (int)(strength * 0.1));
        var age = yp.GetInt("age") ?? 16;
        var marketValue = MarketValue!.Calculate(strength, age, potential, 7, 7, 0);
        var rng = WorldRandom.For(Seed, "youthSigning:" + id, 0);
        var doc = new GSData().Set("_id", ObjectIds.Ref(id)).Set("clubId", ObjectIds.Ref(clubId));
        if (managerId != null) doc.Set("playerId", managerId);
        return doc.Set("realmId", _current.GetGSData("realmId"))
            .Set("countryId", _current.GetGSData("countryId"))
            .Set("firstName", yp.GetString("firstName"))
            .Set("lastName", yp.GetString("lastName"))
            .Set("countryCode", rng.Pick(Content.Lists["countryCodes"]))
            .Set("trait", rng.Pick(Content.Lists["traits"]))
            .Set("age", age)
            .Set("maxAge", rng.Next(33, 37))
            .Set("salary", (long)(yp.GetInt("salary") ?? 0))
            .Set("freshnes", 8.0)
            .Set("form", 7.0)
            .Set("formBoost", 0)
            .Set("moral", 7.0)
            .Set("potential", (double)potential)
            .Set("transferLockdown", 0)
            .Set("isSellable", true)
            .Set("isSold", false)
            .Set("experiencePoints", 0)
            .Set("randomSeed", rng.Next(1, int.MaxValue))
            .Set("birthTime", yp.GetLong("birthTime") ?? nowMs)
            .Set("strength", (double)strength)
            .Set("bestPosition", position)
            .Set("positionValues", values)
            .Set("skillSlots", new List<object?> { new GSData().Set("type", "none").Set("position", "none") })
            .Set("activeSkillSlots", 0)
            .Set("isMigrated", true)
            .Set("contractDuration", yp.GetInt("contractDuration") ?? 3)
            .Set("contractRemainingDuration", yp.GetInt("contractDuration") ?? 3)
            .Set("marketValue", marketValue)
            .Set("youthPlayerClubId", ObjectIds.Ref(clubId))
            .Set("clubHistory", new List<object?> { ObjectIds.Ref(clubId) })
            .Set("_club", clubId)
            .Set("_group", position == "centerBack" ? "defender" : position == "striker" ? "forward" : "midfielder");
    }
}
