using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Tournament.Service.Api;

/// <summary>The cups on the backend; every call ends in exactly one of its callbacks.</summary>
public interface ITournamentService
{
    void LoadCurrentTournament(ClubVO club, Action<TournamentVO?> success, Action<GSData> error);
    void LoadClubTournamentStatisticsByClub(ClubVO club, Action<List<ClubTournamentStatisticVO>> success, Action<GSData> error);
    void LoadTournamentConfiguration(Action<List<TournamentConfigurationVO>> success, Action<GSData> error);
}
