using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

public sealed partial class World
{
    /// <summary>How many of the opponent's last finished league matches the analyst reads.</summary>
    public const int AnalystMatchCount = 5;

    private const string AnalystKey = "_analyst";

    /// <summary>
    /// The analyst's report on the caller's coming match: the opponent's lineup sizes, lineup strengths, match
    /// strengths and formations over its last finished league matches, oldest first, and the opponent's club.
    /// </summary>
    public GSData AnalystValues(string userId, string matchId)
    {
        var (clubId, _) = ManagedClub(userId);
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match");
        if (!Plays(match, clubId)) throw BackendException.Error("This is not your match");
        var opponentId = Id(match, "clubHome") == clubId ? Id(match, "clubGuest") : Id(match, "clubHome");
        var opponent = opponentId == null ? null : Clubs.Get(opponentId);
        if (opponentId == null || opponent == null) throw BackendException.Error("The match has no opponent");

        var played = opponent.GetString("_league") is { } leagueId
            ? Matches.Find("_league", leagueId, 10_000).Select(m => m.Doc)
                .Where(m => m.GetBoolean("isFinished") == true && Plays(m, opponentId))
                .OrderBy(m => m.GetLong("startTime") ?? 0).TakeLast(AnalystMatchCount).ToList()
            : new List<GSData>();
        var sizes = new List<object?>();
        var lineupStrengths = new List<object?>();
        var matchStrengths = new List<object?>();
        var formations = new List<object?>();
        GSData? present = null;
        foreach (var m in played)
        {
            var side = Id(m, "clubHome") == opponentId ? "home" : "guest";
            // a match settled before figures were kept is read from the club's present lineup
            var figures = m.GetGSData(AnalystKey)?.GetGSData(side) ?? (present ??= AnalystFigures(opponentId, Eleven(opponentId), 0, 0));
            sizes.Add(figures.GetLong("lineupSize") ?? 0);
            lineupStrengths.Add(figures.GetLong("lineupStrength") ?? 0);
            matchStrengths.Add(figures.GetLong("matchStrength") ?? 0);
            formations.Add(figures.GetString("formationId") ?? DefaultFormationId);
        }
        return new GSData()
            .Set("nextMatchId", ObjectIds.Ref(matchId))
            .Set("opponentLineupSizes", sizes)
            .Set("opponentLineupStrengths", lineupStrengths)
            .Set("opponentMatchStrengths", matchStrengths)
            .Set("opponentFormations", formations)
            .Set("opponentClub", Out(opponent));
    }

    /// <summary>Keeps, on a settled match, what an analyst can later read of each side.</summary>
    private void KeepAnalystFigures(GSData match, (double Average, List<(string Id, string Position)> Players) home,
        (double Average, List<(string Id, string Position)> Players) guest, int goalsHome, int goalsGuest) =>
        match.Set(AnalystKey, new GSData()
            .Set("home", AnalystFigures(Id(match, "clubHome")!, home, goalsHome, goalsGuest))
            .Set("guest", AnalystFigures(Id(match, "clubGuest")!, guest, goalsGuest, goalsHome)));

    // the match strength is the lineup's strength moved by the goal difference, 5 % a goal
    private GSData AnalystFigures(string clubId, (double Average, List<(string Id, string Position)> Players) eleven, int scored, int conceded) =>
        new GSData()
            .Set("lineupSize", (long)eleven.Players.Count)
            .Set("lineupStrength", (long)Math.Round(eleven.Average))
            .Set("matchStrength", (long)Math.Max(0, Math.Round(eleven.Average * (1 + 0.05 * (scored - conceded)))))
            .Set("formationId", Lineups.FindLook("_club", clubId, 1, (_, l) => l.GetString("formationId")).FirstOrDefault() ?? DefaultFormationId);
}
