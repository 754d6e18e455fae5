/*
 * Answers leaderboard requests without a backend. The board and mapping callbacks run inside the
 * call itself, so callers must have their state ready before they ask. Boards carry an id and no
 * rows.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LeaderBoard.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Service.Mock;

/// <summary>Empty boards at once for a session without a backend; the computer opponent is not to be had offline.</summary>
public class MockLeaderBoardService : ILeaderBoardService
{
    /// <summary>
    /// The short code is ignored: league, realm, global and country boards share this id, and the
    /// model tells them apart by kind.
    /// </summary>
    public void LoadLeaderBoard(string shortCode, Action<LeaderBoardVO> success, Action<GSData> error) => success(Board("mockLeagueLeaderBoard"));

    public void LoadLeaderBoard(string shortCode, int entries, Action<LeaderBoardVO> success, Action<GSData> error) => success(Board("mockLeagueLeaderBoard"));

    /// <summary>
    /// Empty but not null, so the mapping command finds it held next time.
    /// </summary>
    public void LoadMappingConfiguration(Action<LeaderBoardMappingConfigurationVO> success, Action<GSData> error) => success(new LeaderBoardMappingConfigurationVO());

    public void LoadSocialLeaderBoard(string shortCode, Action<LeaderBoardVO> success, Action<GSData> error) => success(Board("mockFriendsLeaderBoard"));

    public void LoadSocialLeaderBoard(string shortCode, int entries, Action<LeaderBoardVO> success, Action<GSData> error) => success(Board("mockFriendsLeaderBoard"));

    /// <summary>
    /// Throws to the caller; neither callback runs.
    /// </summary>
    public void LoadRandomNpcOpponent(int leagueStep, Action<LeaderBoardEntryVO> success, Action<GSData> error) =>
        throw new NotImplementedException("There is no computer opponent offline");

    /// <summary>
    /// A new object per call, because the model writes kind and mapping onto it.
    /// </summary>
    private static LeaderBoardVO Board(string id) => new() { id = ObjectId.FromString(id) };
}
