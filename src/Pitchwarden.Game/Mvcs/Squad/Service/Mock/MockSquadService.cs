using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Squad.Service.Mock;

/// <summary>A session without backend cannot release anyone; it says so, so the release ends.</summary>
public class MockSquadService : ISquadService
{
    public void ReleaseFieldPlayer(FieldPlayerVO fieldplayer, Action successCallback, Action<GSData> errorCallback) =>
        errorCallback(new GSData().Set("error", "A session without backend cannot release players"));
}
