namespace Pitchwarden.Server.World;

/// <summary>
/// One cup kind of the "Tournament" property as the world plays it: groups of four in a round robin, then two-legged
/// knock-out rounds and a one-match final, each round in a free slot of the season (two for a two-legged round).
/// </summary>
public sealed record CupFormat(string Type, int Groups, int GroupRounds, int NpcStep, List<(int Step, int Rank)> Qualifications,
    List<(string Phase, int Rank, long Amount)> Prizes)
{
    public const int ClubsPerGroup = 4;

    public int Clubs => Groups * ClubsPerGroup;

    /// <summary>Match days of the group stage.</summary>
    public int GroupDays => GroupRounds * (ClubsPerGroup - 1);

    /// <summary>The knock-out phases in order, from the round the group winners and runners-up play to the final.</summary>
    public List<string> KnockoutPhases
    {
        get
        {
            var phases = new List<string>();
            for (var clubs = Groups * 2; clubs >= 2; clubs /= 2) phases.Add(PhaseOf(clubs));
            return phases;
        }
    }

    /// <summary>Free slots the cup takes: one per group day, two per two-legged round, one for the final.</summary>
    public int SlotsNeeded => GroupDays + (KnockoutPhases.Count - 1) * 2 + 1;

    public int ExpectedMatches
    {
        get
        {
            var perGroup = ClubsPerGroup * (ClubsPerGroup - 1) / 2 * GroupRounds;
            var knockout = KnockoutPhases.Sum(p => p == "final2" ? 1 : PairsOf(p) * 2);
            return Groups * perGroup + knockout;
        }
    }

    public static int PairsOf(string phase) => phase switch { "final16" => 8, "final8" => 4, "final4" => 2, _ => 1 };

    public static string PhaseOf(int clubs) => clubs switch { 16 => "final16", 8 => "final8", 4 => "final4", _ => "final2" };

    /// <summary>A place in the trophy cabinet: 1 the winner, 2 the final, 3 the semi-final … 6 the group stage.</summary>
    public static int TrophyRank(string phase, int rank) => phase switch
    {
        "final2" => rank == 1 ? 1 : 2,
        "final4" => 3,
        "final8" => 4,
        "final16" => 5,
        _ => 6,
    };

    /// <summary>Every prize entry of the phase and rank counts, as the budget forecast adds them.</summary>
    public long Prize(string phase, int rank) => Prizes.Where(p => p.Phase == phase && p.Rank == rank).Sum(p => p.Amount);

    public bool Qualifies(int step, int rank) => Qualifications.Any(q => q.Step == step && q.Rank == rank);
}
