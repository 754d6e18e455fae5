/*
 * Defines what the leaderboard commands ask of a backend, with answers given through callbacks
 * instead of return values. The commands release or fail themselves inside these callbacks, so an
 * implementation that calls neither leaves its command retained.
 */
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Service.Api;

/// <summary>The backend's leaderboards, their ranking-point mapping and a computer opponent for a friendly.</summary>
public interface ILeaderBoardService
{
    void LoadLeaderBoard(string shortCode, Action<LeaderBoardVO> success, Action<GSData> error);
    /// <summary>
    /// The count is the number of rows asked for; the shorter overload leaves it to the
    /// implementation.
    /// </summary>
    void LoadLeaderBoard(string shortCode, int entries, Action<LeaderBoardVO> success, Action<GSData> error);
    void LoadMappingConfiguration(Action<LeaderBoardMappingConfigurationVO> success, Action<GSData> error);
    void LoadSocialLeaderBoard(string shortCode, Action<LeaderBoardVO> success, Action<GSData> error);
    void LoadSocialLeaderBoard(string shortCode, int entries, Action<LeaderBoardVO> success, Action<GSData> error);
    void LoadRandomNpcOpponent(int leagueStep, Action<LeaderBoardEntryVO> success, Action<GSData> error);
}
