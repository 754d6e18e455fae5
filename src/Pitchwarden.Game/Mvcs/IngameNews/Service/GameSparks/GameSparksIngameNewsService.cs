/*
 * Sends the event request and turns its answer into news objects through the injected
 * deserializer, reporting the outcome through the caller's callbacks.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Mvcs.IngameNews.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.IngameNews.Service.GameSparks;

/// <summary>"getIngameNews"; an answer without "ingameNews" gives no news.</summary>
public class GameSparksIngameNewsService : IIngameNewsService
{
    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadIngameNews(Action<List<IngameNewsVO>> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getIngameNews"),
            response => success(deserializer.Deserialize<IEnumerable<GSData>, List<IngameNewsVO>>(response.ScriptData?.GetGSDataList("ingameNews"))
                ?? new List<IngameNewsVO>()),
            response => error(response.Errors ?? new GSData()), 3);
}
