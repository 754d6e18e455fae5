/*
 * Serves a session without a backend: initialising does nothing, and an emotion to be sent is
 * discarded.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Mock;

public class MockLiveMatchMessageService : ILiveMatchMessageService
{
    public void Init() { }

    public void SendMessage(LiveMatchEmotionVO emotion) { }
}
