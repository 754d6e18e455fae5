using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Service.GameSparks;

public class GameSparksLeagueService : ILeagueService
{
    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadCurrentLeague(Action<LeagueVO?> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getCurrentLeague"),
            response => success(deserializer.Deserialize<GSData, LeagueVO>(response.ScriptData?.GetGSData("league"))),
            response => error(response.Errors ?? new GSData()));
}
