using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Content;

namespace Pitchwarden.Server.World;

/// <summary>
/// What the world is built from: the league steps ("League"), the season plan ("season"), the game speed ("game"),
/// the formations ("formations_new") and the server's own lists in "World/world.json". Read and checked once at
/// start; <see cref="Error"/> names the first fault, and a world is never built from faulty content.
/// </summary>
public sealed class WorldContent
{
    /// <summary>The playing positions, in the client's order.</summary>
    public static readonly string[] Positions =
    [
        "striker", "leftWing", "rightWing", "centerAttackingMidfielder", "centerMidfielder", "centerDefensiveMidfielder",
        "leftMidfielder", "rightMidfielder", "leftBack", "rightBack", "centerBack", "goalkeeper",
    ];

    public string? Error { get; private set; }

    internal void Fail(string error)
    {
        Error = error;
        Platform.Engine.Log.Error("World content is invalid, new accounts get no world: " + error);
    }

    public List<LeagueStep> Steps { get; } = new();
    public LeagueStep Entry => Steps.First(s => s.PreviousStep == null);
    public List<int> SlotHours { get; private set; } = new();
    public int RealTimeDayDuration { get; private set; }
    public long MatchDuration { get; private set; }
    public double Taxes { get; private set; }
    public double GameSpeed { get; private set; } = 1;
    public Dictionary<string, List<string>> Formations { get; } = new();
    public List<string> FormationIds { get; private set; } = new();
    public long StartMoney { get; private set; } = 10_000_000;
    public long StartCoins { get; private set; } = 50;
    public Dictionary<string, int> Squad { get; } = new();
    public Dictionary<string, List<string>> PositionGroups { get; } = new();
    public Dictionary<string, List<string>> RelatedPositions { get; } = new();
    public int MinSquad { get; private set; } = 16;
    public int MaxSquad { get; private set; } = 30;
    public int ListingsPerClub { get; private set; } = 2;
    public int MinListingDays { get; private set; } = 1;
    public int MaxListingDays { get; private set; } = 3;
    public double ListingCooldownDays { get; private set; } = 1;
    /// <summary>Coins a club's third and every later name costs.</summary>
    public long ClubRenameCost { get; private set; } = 50;
    /// <summary>How long a match's injury keeps a player out, in hours: drawn per player and match between the two.</summary>
    public (int Min, int Max) InjuryHours { get; private set; } = (12, 84);
    /// <summary>The league matches of his club a red (or second yellow) card suspends a player for.</summary>
    public int RedCardSuspension { get; private set; } = 1;
    /// <summary>Every this many yellow cards in one league suspend a player for his club's next league match.</summary>
    public int YellowCardsPerSuspension { get; private set; } = 5;
    public Dictionary<string, List<string>> Lists { get; } = new();
    /// <summary>Voucher codes in upper case, each with its currency reward.</summary>
    public Dictionary<string, GSData> Vouchers { get; } = new();
    /// <summary>The numbers of the fan rules.</summary>
    public GSData Fans { get; private set; } = new();
    /// <summary>The server's own training rules: grade odds and factors, gain per weight, unlock delay, the fourth slot's price.</summary>
    public GSData Trainings { get; private set; } = new();
    /// <summary>The ranking points ("LeaderBoard" "mapping"): per league step, per squad-value and per building-level range.</summary>
    public RankingMapping Ranking { get; private set; } = new(new(), new(), new());
    /// <summary>The cup kinds in the property's order ("Tournament"); none without the property.</summary>
    public List<CupFormat> Cups { get; } = new();

    /// <summary>A colour set of the club set-up ("RRGGBB RRGGBB RRGGBB") as its three colours, or null.</summary>
    public static string[]? ColorSet(string set)
    {
        var parts = set.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 3 && parts.All(p => p.Length == 6 && p.All(char.IsAsciiHexDigit)) ? parts.Select(p => p.ToUpperInvariant()).ToArray() : null;
    }
    /// <summary>Team skill id to the tactic-skill item ids its eleven must carry ("TeamSkills").</summary>
    public Dictionary<string, List<string>> TeamSkills { get; } = new();
    /// <summary>Tactic setting id to its options' requirements, in option order ("TacticSettings").</summary>
    public Dictionary<string, List<(string Effect, int Amount)>> TacticSettings { get; } = new();

    /// <summary>The tactic-skill items: the server names them after the skill they carry.</summary>
    public static bool IsTacticSkillItem(string? itemId) =>
        itemId != null && itemId.StartsWith("tacticSkill", StringComparison.Ordinal)
        && int.TryParse(itemId.AsSpan("tacticSkill".Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
        && n is >= 1 and <= 19;

    public LeagueStep? Step(int step) => Steps.FirstOrDefault(s => s.Step == step);

    /// <summary>Real milliseconds of a span of game time, shortened by the game speed.</summary>
    public double ApplyGameSpeed(double ms) => GameSpeed == 1 ? ms : ms * (1.0 / GameSpeed);

    public long DayMs => (long)ApplyGameSpeed(86_400_000d);

    /// <summary>Real milliseconds of one game year of a player's age.</summary>
    public double YearMs => ApplyGameSpeed(RealTimeDayDuration * 86_400_000d);

    public static WorldContent Load(ContentLibrary library, string contentFolder)
    {
        var c = new WorldContent();
        try
        {
            c.Error = c.Read(library, contentFolder);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or IOException
                                      or UnauthorizedAccessException or System.Text.Json.JsonException or KeyNotFoundException)
        {
            c.Error = "The world content is unreadable: " + e.Message;
        }
        if (c.Error != null) Log.Error("World content is invalid, new accounts get no world: " + c.Error);
        return c;
    }

    private string? Read(ContentLibrary library, string contentFolder)
    {
        var path = Path.Combine(contentFolder, "World", "world.json");
        if (!File.Exists(path)) return $"{path} is missing";
        var world = GSData.FromJson(File.ReadAllText(path));

        if (world.GetGSData("startCurrencies") is { } money)
        {
            StartMoney = money.GetLong("currency1") ?? StartMoney;
            StartCoins = money.GetLong("currency2") ?? StartCoins;
        }
        var bands = world.GetGSData("strengthBands") ?? new GSData();
        if (library.Property("League") is not { } league) return "the property 'League' is missing";
        foreach (var key in league.Keys)
        {
            if (league.GetGSData(key) is not { } s) return $"the league step '{key}' is not a record";
            var step = s.GetInt("step") ?? 0;
            var band = bands.GetIntList(step.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (band is not [var lo, var hi] || lo > hi) return $"the league step {step} has no strength band";
            var competitors = s.GetInt("competitorsCount") ?? 0;
            if (competitors < 2) return $"the league step {step} has fewer than two competitors";
            Steps.Add(new LeagueStep(step, competitors, s.GetInt("nextStep"), s.GetInt("previousStep"),
                Math.Max(0, s.GetInt("promotions") ?? 0), Math.Max(0, s.GetInt("relegations") ?? 0), s.GetInt("ticketBonus") ?? 0,
                Math.Max(0, s.GetInt("minNpcs") ?? 0), s.GetInt("clubValueBonus") ?? 0, lo, hi, Math.Max(0, s.GetInt("rankValue") ?? 1)));
        }
        if (!Steps.Any(s => s.PreviousStep == null)) return "no league step is the entry step (one without 'previousStep')";
        if (Steps.Select(s => s.Step).Distinct().Count() != Steps.Count) return "two league steps share a number";

        if (library.Property("season") is not { } season) return "the property 'season' is missing";
        SlotHours = season.GetIntList("matchSlots") ?? new List<int>();
        // The slot walk only ends with at least two strictly ascending whole hours of a day.
        if (SlotHours.Count < 2) return "the season needs at least two slot hours";
        if (SlotHours.Any(h => h is < 0 or > 23)) return "a season slot hour lies outside 0 to 23";
        for (var i = 1; i < SlotHours.Count; i++)
            if (SlotHours[i] <= SlotHours[i - 1]) return "the season slot hours are not ascending";
        RealTimeDayDuration = season.GetInt("realTimeDayDuration") ?? 0;
        if (RealTimeDayDuration is < 1 or > 24) return "'realTimeDayDuration' must lie from 1 to 24";
        MatchDuration = Math.Max(0, season.GetLong("matchDuration") ?? 0);
        Taxes = season.GetDouble("taxes") ?? 0;
        var speed = library.Property("game")?.GetDouble("gameSpeed") ?? 1;
        GameSpeed = speed > 0 ? speed : 1;

        if (library.Property("formations_new") is not { } formations) return "the property 'formations_new' is missing";
        foreach (var id in formations.Keys)
        {
            var positions = formations.GetGSData(id)?.GetGSDataList("positions")?.Select(p => p.GetString("position") ?? "").ToList();
            if (positions is not { Count: 11 } || positions.Count(p => p == "goalkeeper") != 1 || positions.Any(p => !Positions.Contains(p)))
                return $"the formation '{id}' is not eleven known places with one goalkeeper";
            Formations[id] = positions;
        }
        FormationIds = (world.GetStringList("formationIds") ?? new List<string>()).Where(Formations.ContainsKey).ToList();
        if (FormationIds.Count == 0) return "no formation of 'formationIds' is in 'formations_new'";

        if (ReadTactics(library) is { } tacticsError) return tacticsError;

        foreach (var (key, value) in ReadCounts(world.GetGSData("squad"))) Squad[key] = value;
        ReadLists(world.GetGSData("positionGroups"), PositionGroups);
        ReadLists(world.GetGSData("relatedPositions"), RelatedPositions);
        if (Squad.Count == 0 || Squad.Keys.Any(g => !PositionGroups.ContainsKey(g) || PositionGroups[g].Count == 0)) return "the squad groups have no positions";
        if (PositionGroups.Values.SelectMany(p => p).Any(p => !Positions.Contains(p))) return "a squad group names an unknown position";
        // an eleven and five substitutes, one of them a second goalkeeper
        if (Squad.GetValueOrDefault("goalkeeper") < 2 || PositionGroups["goalkeeper"].Any(p => p != "goalkeeper")) return "the squad needs a group of at least two goalkeepers";
        if (Squad.Values.Sum() < 16) return "the squad is smaller than an eleven and five substitutes";
        if (world.GetIntList("squadLimits") is [var min, var max]) (MinSquad, MaxSquad) = (min, max);
        if (MinSquad > MaxSquad || Squad.Values.Sum() > MaxSquad) return "the squad does not fit the squad limits";
        ListingsPerClub = world.GetInt("listingsPerComputerClub") ?? ListingsPerClub;
        if (world.GetIntList("listingDays") is [var d1, var d2] && d1 >= 0 && d2 >= d1) (MinListingDays, MaxListingDays) = (d1, d2);
        ListingCooldownDays = world.GetDouble("listingCooldownDays") ?? ListingCooldownDays;
        ClubRenameCost = Math.Max(0, world.GetLong("clubRenameCost") ?? ClubRenameCost);
        if (world.GetGSData("matchRules") is { } rules)
        {
            if (rules.GetIntList("injuryHours") is [var h1, var h2] && h1 >= 0 && h2 >= h1) InjuryHours = (h1, h2);
            RedCardSuspension = Math.Max(0, rules.GetInt("redCardSuspendedMatches") ?? RedCardSuspension);
            YellowCardsPerSuspension = Math.Max(0, rules.GetInt("yellowCardsPerSuspension") ?? YellowCardsPerSuspension);
        }
        foreach (var key in new[] { "traits", "countryCodes", "firstNameSyllables", "lastNameSyllables", "citySyllables", "cityEndings", "clubSuffixes", "logos", "jerseys", "colors", "colorSets" })
        {
            var list = world.GetStringList(key);
            if (list is not { Count: > 0 }) return $"the list '{key}' is missing or empty";
            Lists[key] = list;
        }
        if (Lists["colorSets"].Any(set => ColorSet(set) == null)) return "a colour set is not three colours of six hex digits";
        Vouchers.Clear();
        var vouchers = world.GetGSData("vouchers") ?? new GSData();
        foreach (var code in vouchers.Keys)
        {
            var reward = vouchers.GetGSData(code);
            if (reward == null || reward.Keys.Count == 0 || reward.Keys.Any(k => k is not ("currency1" or "currency2") || (reward.GetLong(k) ?? 0) <= 0))
                return $"the voucher '{code}' has no currency reward";
            Vouchers[code.ToUpperInvariant()] = reward;
        }
        Fans = world.GetGSData("fans") ?? new GSData();
        Trainings = world.GetGSData("trainings") ?? new GSData();
        if (library.Property("LeaderBoard")?.GetGSData("mapping") is { } mapping) Ranking = RankingMapping.From(mapping);
        return ReadCups(library);
    }

    private static readonly string[] CupPhases = ["group", "final16", "final8", "final4", "final2"];

    // The cups play in the slots the leagues leave free: a format those cannot hold is refused.
    private string? ReadCups(ContentLibrary library)
    {
        if (library.Property("Tournament")?.GetGSDataList("tournaments") is not { } list) return null;
        var freeSlots = Entry.CompetitorsCount * SlotHours.Count - World.LeagueSlotIndices(Entry.CompetitorsCount * SlotHours.Count).Count;
        foreach (var cup in list)
        {
            var type = cup.GetString("type");
            if (type is not ("EuroCup" or "ChampionsCup")) return $"the tournament type '{type}' is unknown";
            var groups = cup.GetInt("groups") ?? 0;
            if (groups is not (1 or 2 or 4 or 8)) return $"the {type} has {groups} groups, not 1, 2, 4 or 8";
            var rounds = cup.GetInt("groupRounds") ?? 1;
            if (rounds is not (1 or 2)) return $"the {type} plays {rounds} group rounds, not 1 or 2";
            var npcStep = cup.GetInt("npcStep") ?? Entry.Step;
            if (Step(npcStep) == null) return $"the {type}'s computer clubs come from the unknown league step {npcStep}";
            var qualifications = (cup.GetGSDataList("qualifications") ?? new List<GSData>())
                .Select(q => (q.GetInt("leagueStep") ?? 0, q.GetInt("rank") ?? 0)).ToList();
            var prizes = new List<(string, int, long)>();
            foreach (var prize in cup.GetGSDataList("prizeMoney") ?? new List<GSData>())
            {
                var phase = prize.GetString("phase") ?? "";
                if (!CupPhases.Contains(phase)) return $"a prize of the {type} names the unknown phase '{phase}'";
                prizes.Add((phase, prize.GetInt("rank") ?? 0, Math.Max(0, prize.GetLong("amount") ?? 0)));
            }
            var format = new CupFormat(type, groups, rounds, npcStep, qualifications, prizes);
            if (format.SlotsNeeded > freeSlots) return $"the {type} needs {format.SlotsNeeded} free slots, the season leaves {freeSlots}";
            if (Cups.Any(c => c.Type == type)) return $"the tournament type {type} is configured twice";
            Cups.Add(format);
        }
        return null;
    }

    public CupFormat? Cup(string type) => Cups.FirstOrDefault(c => c.Type == type);

    /// <summary>The first cup kind, in the property's order, that a club of this step and rank qualifies for.</summary>
    public CupFormat? QualifiedCup(int step, int rank) => Cups.FirstOrDefault(c => c.Qualifies(step, rank));

    // Both catalogues may be absent (no team skills, no tactics to choose); a present one must be readable.
    private string? ReadTactics(ContentLibrary library)
    {
        var skills = library.Property("TeamSkills") ?? new GSData();
        foreach (var id in skills.Keys)
        {
            var required = skills.GetGSData(id)?.GetStringList("requiredSkills");
            if (required == null || required.Any(r => !IsTacticSkillItem(r))) return $"the team skill '{id}' needs no readable tactic-skill items";
            TeamSkills[id] = required;
        }
        var settings = library.Property("TacticSettings") ?? new GSData();
        foreach (var id in settings.Keys)
        {
            var options = settings.GetGSData(id)?.GetGSDataList("options");
            if (options is not { Count: > 0 }) return $"the tactic setting '{id}' has no options";
            var list = new List<(string, int)>();
            foreach (var option in options)
            {
                if (option.GetInt("requiredEffectAmount") is not { } amount) return $"an option of the tactic setting '{id}' has no 'requiredEffectAmount'";
                list.Add((option.GetString("requiredClubPreparationEffect") ?? "endurance", amount));
            }
            if (list[0].Item2 >= 1) return $"the first option of the tactic setting '{id}' is not free";
            TacticSettings[id] = list;
        }
        return null;
    }

    private static IEnumerable<(string, int)> ReadCounts(GSData? record) =>
        record == null ? [] : record.Keys.Select(k => (k, record.GetInt(k) ?? 0)).Where(p => p.Item2 > 0);

    private static void ReadLists(GSData? record, Dictionary<string, List<string>> target)
    {
        if (record == null) return;
        foreach (var k in record.Keys) target[k] = record.GetStringList(k) ?? new List<string>();
    }
}
