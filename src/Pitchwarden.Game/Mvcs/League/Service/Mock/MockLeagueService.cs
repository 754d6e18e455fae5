using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.League.Service.Mock;

public class MockLeagueService : ILeagueService
{
    public void LoadCurrentLeague(Action<LeagueVO?> success, Action<GSData> error) =>
        success(new LeagueVO { id = ObjectId.FromString("mockLeague1"), startTime = 2000, clubs = new() });
}
