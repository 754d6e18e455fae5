using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;

/// <summary>Sends a manager's emotion to the opponent and turns pushed emotions into a signal.</summary>
public class GameSparksLiveMatchMessageService : ILiveMatchMessageService, IDisposable
{
    private const string EmotionMessage = "emotionRecieved";
    private bool subscribed;

    [Inject] public ReceivedLiveMatchEmotionSignal? receivedEmotionSignal { get; set; }

    public void Init()
    {
        if (subscribed) return;
        GS.AddMessageListener(EmotionMessage, OnEmotion);
        subscribed = true;
    }

    ~GameSparksLiveMatchMessageService()
    {
        if (subscribed) GS.RemoveMessageListener(EmotionMessage, OnEmotion);
    }

    /// <summary>The screen's context is gone: its pushes stop here rather than when the collector gets to it.</summary>
    public void Dispose()
    {
        if (subscribed) GS.RemoveMessageListener(EmotionMessage, OnEmotion);
        subscribed = false;
        GC.SuppressFinalize(this);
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
