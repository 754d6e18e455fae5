using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.League.Service.Api;

public interface ILeagueService
{
    /// <summary>The manager's current league; none when the answer holds no league.</summary>
    void LoadCurrentLeague(Action<LeagueVO?> success, Action<GSData> error);
}
