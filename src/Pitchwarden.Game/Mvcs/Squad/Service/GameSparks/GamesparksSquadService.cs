/*
 * Sends the release as a GameSparks log event carrying the serialized player id, and passes the
 * outcome to one of two callbacks. The success response itself is dropped, and an error response
 * without details becomes an empty GSData, so the error callback never receives null.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.Service.GameSparks;

public class GamesparksSquadService : ISquadService
{
    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void ReleaseFieldPlayer(FieldPlayerVO fieldplayer, Action successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("releaseFieldPlayer")
                .SetEventAttribute("fieldPlayerId", deserializer.Serialize<Pitchwarden.Game.Mvcs.Common.Model.ObjectId, GSData>(fieldplayer.id)),
            _ => successCallback(), response => errorCallback(response.Errors ?? new GSData()), 3);
}
