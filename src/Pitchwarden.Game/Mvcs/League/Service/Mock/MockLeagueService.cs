/*
 * Answers the load calls with fixed data, running the success callback before the call returns.
 * The league loads share MockLeague, which looks its clubs up in the injected club model, so what
 * the clubs contain depends on that model.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Service.Mock;

/// <summary>Made-up leagues and seasons for a session without a backend; it never fails.</summary>
public class MockLeagueService : ILeagueService
{
    /// <summary>
    /// The order here is the order of the clubs in a mock league.
    /// </summary>
    private static readonly string[] ClubIds = ["1234", "12345", "123456", "2345", "123", "3456", "6543", "666"];

    [Inject] public IClubModel clubModel { get; set; } = null!;

    public void LoadCurrentLeague(Action<LeagueVO?> success, Action<GSData> error) => success(MockLeague());

    /// <summary>
    /// Only the number of ids counts: three ids give three separate objects, each with the id
    /// "mockLeague1", and null gives an empty list.
    /// </summary>
    public void LoadLeaguesByIds(List<ObjectId>? ids, Action<List<LeagueVO>> success, Action<GSData> error) =>
        success((ids ?? new List<ObjectId>()).Select(_ => MockLeague()).ToList());

    public void LoadSeasonById(ObjectId id, Action<SeasonVO?> success, Action<GSData> error) =>
        success(new SeasonVO
        {
            id = id,
            startTime = 2000,
            matchSlots = [3000, 4000, 5000, 6000],
            transferWindows = [CreateTransferWindow(2000), CreateTransferWindow(20000)],
        });

    public void LoadLeagueConfiguration(Action<List<LeagueStepPropertyVO>> success, Action<GSData> error) => success(new List<LeagueStepPropertyVO>());

    /// <summary>
    /// A club that is not found leaves a null place, so the list keeps the length of ClubIds.
    /// </summary>
    private LeagueVO MockLeague() => new()
    {
        id = ObjectId.FromString("mockLeague1"),
        clubs = ClubIds.Select(id => clubModel?.GetById(id)).ToList(),
        season = new SeasonVO { id = ObjectId.FromString("12345") },
        startTime = 2000,
    };

    /// <summary>
    /// A start of 2000 gives an end of 102000.
    /// </summary>
    public static SeasonSlotVO CreateTransferWindow(long start) => new() { startTime = start, endTime = start + 100000 };
}
