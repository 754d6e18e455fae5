/*
 * Fetches boards, the ranking-point mapping and a computer opponent from the GameSparks backend
 * and turns the answers into value objects. Board requests differ in request type and in the kind
 * handed to the deserializer; the short overloads forward with a default row count. A failed
 * request reaches the error callback with the backend's errors, or with an empty GSData in the
 * direct requests when there are none, so handlers there need no null check.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LeaderBoard.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Service.GameSparks;

/// <summary>Boards through the backend's leaderboard requests, the mapping from the property "LeaderBoard", the opponent by event.</summary>
public class GameSparksLeaderBoardService : ILeaderBoardService
{
    public const int DEFAULT_ENTRIES = 100;

    [Inject] public DeserializeService deserializer { get; set; } = null!;

    /// <summary>
    /// The cast gives access to the Deserialize overload that takes a board kind; it throws if
    /// another deserializer type is registered for this pair.
    /// </summary>
    private LeaderBoardDeserializer Boards => (LeaderBoardDeserializer)deserializer.GetDeserializer<GSData, LeaderBoardVO>();

    public void LoadLeaderBoard(string shortCode, Action<LeaderBoardVO> success, Action<GSData> error) => LoadLeaderBoard(shortCode, DEFAULT_ENTRIES, success, error);

    /// <summary>
    /// The answer is read as GLOBAL whatever the short code; filing in the model then sets the
    /// wanted kind, so a league board becomes LEAGUE there.
    /// </summary>
    public void LoadLeaderBoard(string shortCode, int entries, Action<LeaderBoardVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LeaderboardDataRequest().SetLeaderboardShortCode(shortCode).SetEntryCount(entries),
            response => success(Boards.Deserialize(response.BaseData, LeaderBoardType.GLOBAL)!), response => error(response.Errors ?? new GSData()));

    public void LoadMappingConfiguration(Action<LeaderBoardMappingConfigurationVO> success, Action<GSData> error) =>
        GameSparksService.LoadConfiguration("LeaderBoard",
            property => deserializer.Deserialize<GSData, LeaderBoardMappingConfigurationVO>(property?.GetGSData("mapping")), success, error);

    public void LoadSocialLeaderBoard(string shortCode, Action<LeaderBoardVO> success, Action<GSData> error) =>
        LoadSocialLeaderBoard(shortCode, DEFAULT_ENTRIES, success, error);

    /// <summary>
    /// Friends and global boards share the short code "global"; reading this one as FRIENDS keeps
    /// their ids apart.
    /// </summary>
    public void LoadSocialLeaderBoard(string shortCode, int entries, Action<LeaderBoardVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(new SocialLeaderboardDataRequest().SetLeaderboardShortCode(shortCode).SetEntryCount(entries),
            response => success(Boards.Deserialize(response.BaseData, LeaderBoardType.FRIENDS)!), response => error(response.Errors ?? new GSData()));

    public void LoadRandomNpcOpponent(int leagueStep, Action<LeaderBoardEntryVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getRandomNpcOpponent").SetEventAttribute("leagueStep", leagueStep),
            response =>
            {
                // An answer without script data or opponent takes the error path, so success
                // receives an opponent that is not null.
                if (deserializer.Deserialize<GSData, LeaderBoardEntryVO>(response.ScriptData?.GetGSData("opponent")) is { } opponent) success(opponent);
                else error(new GSData().Set("error", "The answer has no opponent"));
            }, response => error(response.Errors ?? new GSData()));
}
