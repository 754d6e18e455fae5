/*
 * Answers each cup request through its error callback, before the call itself returns. Success is
 * never invoked and the club argument is not read, so callers must cope with a callback that runs
 * inside their own call.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Tournament.Service.Mock;

/// <summary>No cups without a backend: every call fails at once with a not-implemented error record.</summary>
public class MockTournamentService : ITournamentService
{
    public const string NotImplemented = "not implemented";

    public void LoadCurrentTournament(ClubVO club, Action<TournamentVO?> success, Action<GSData> error) => error(Failure());

    public void LoadClubTournamentStatisticsByClub(ClubVO club, Action<List<ClubTournamentStatisticVO>> success, Action<GSData> error) => error(Failure());

    public void LoadTournamentConfiguration(Action<List<TournamentConfigurationVO>> success, Action<GSData> error) => error(Failure());

    /// <summary>
    /// Builds a new record per call, so a caller that changes the one it got does not affect later
    /// failures.
    /// </summary>
    private static GSData Failure() => new GSData().Set("error", NotImplemented);
}
