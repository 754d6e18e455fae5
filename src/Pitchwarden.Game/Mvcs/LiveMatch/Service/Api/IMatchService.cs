using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;

/// <summary>The backend road for matches: loading, rewards, friendly matches and cancelling.</summary>
public interface IMatchService
{
    void LoadMyUnfinishedMatches(Action<List<MatchVO>> successCallback, Action<GSData> errorCallback);

    void LoadMatchById(ObjectId id, Action<MatchVO?> successCallback, Action<GSData> errorCallback);

    void LoadMyMatches(LeagueVO league, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback);

    void LoadMatchRewards(MatchVO match, Action<MatchRewardVO?> successCallback, Action<GSData> errorCallback);

    /// <summary>The rewards were credited locally already; success marks the reward collected.</summary>
    void CollectRewards(MatchVO match, ClubVO club, MatchRewardVO reward, Action<MatchRewardVO> successCallback, Action<GSData> errorCallback);

    void LoadMatchesByLeague(LeagueVO league, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback);

    /// <summary>The opponent's club id is sent only when given; his manager's id always.</summary>
    void CreatFriendlyMatch(ObjectId? clubId, string playerId, Action<MatchVO?> successCallback, Action<GSData> errorCallback);

    void CancelMatch(MatchVO match, Action successCallback, Action<GSData> errorCallback);

    void LoadMatchesByTournament(TournamentVO tournament, Action<List<MatchVO>> successCallback, Action<GSData> errorCallback);

    void LoadMyFriendlyMatches(Action<List<MatchVO>> successCallback, Action<GSData> errorCallback);
}
