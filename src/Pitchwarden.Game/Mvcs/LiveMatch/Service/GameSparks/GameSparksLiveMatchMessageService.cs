using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;

/// <summary>
/// Sends a manager's emotion to the opponent and turns pushed emotions into a signal. It listens from its creation
/// until its context goes away, so a screen opened again does not leave an old listener behind.
/// </summary>
public class GameSparksLiveMatchMessageService : ILiveMatchMessageService, IDisposable
{
    private const string EmotionMessage = "emotionRecieved";
    private bool subscribed;

    [Inject] public ReceivedLiveMatchEmotionSignal? receivedEmotionSignal { get; set; }

    [PostConstruct]
    public void Init()
    {
        if (subscribed) return;
        GS.AddMessageListener(EmotionMessage, OnEmotion);
        subscribed = true;
    }

    public void Dispose()
    {
        if (!subscribed) return;
        GS.RemoveMessageListener(EmotionMessage, OnEmotion);
        subscribed = false;
    }

    public void OnEmotion(GSMessage message)
    {
        var data = message.Data;
        receivedEmotionSignal?.Dispatch(new LiveMatchEmotionVO
        {
            receiverId = data.GetString("recieverId"), emotion = data.GetString("emotion"), senderId = data.GetString("senderId"),
        });
    }

    // sent directly, without retry or error handling: a lost emotion does not matter
    public void SendMessage(LiveMatchEmotionVO emotion) =>
        new LogEventRequest().SetEventKey("sendEmotion").SetEventAttribute("recieverId", emotion.receiverId)
            .SetEventAttribute("senderId", emotion.senderId).SetEventAttribute("emotion", emotion.emotion).Send(_ => { });
}
