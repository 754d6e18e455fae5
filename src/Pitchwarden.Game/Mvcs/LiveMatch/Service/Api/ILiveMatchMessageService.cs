/*
 * Sends emotions between managers; Init starts the listening for incoming ones.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;

public interface ILiveMatchMessageService
{
    void Init();
    void SendMessage(LiveMatchEmotionVO emotion);
}
