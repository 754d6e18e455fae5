using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>Registered for emotions but reads nothing: the message service reads pushed emotions itself.</summary>
public class LiveMatchEmotionDeserializer : IDeserializer<GSData, LiveMatchEmotionVO>
{
    public LiveMatchEmotionVO? Deserialize(GSData? data) => new();

    public GSData? Serialize(LiveMatchEmotionVO? obj) => new();
}
