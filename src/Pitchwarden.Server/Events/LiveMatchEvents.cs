using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>
/// Messages between the two managers of a running match. An emotion is one of the live-match screen's fixed names
/// and goes from the caller himself to his opponent only.
/// </summary>
public sealed class LiveMatchEvents(BackendServer server) : IRequestFeature
{
    public const string EmotionMessage = "emotionRecieved";

    /// <summary>The emotions the live-match screen offers; their names are also the texts' keys.</summary>
    public static readonly string[] Emotions =
    [
        "screen_live_match_emotion_btn1", "screen_live_match_emotion_btn2", "screen_live_match_emotion_btn3",
        "screen_live_match_emotion_btn4", "screen_live_match_emotion_btn5",
    ];

    public void Register(RequestRegistry registry) => registry.Event("sendEmotion", SendEmotion);

    private void SendEmotion(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var sender = ctx.String("senderId", 64);
        var receiver = ctx.String("recieverId", 64);
        var emotion = ctx.String("emotion", 64);
        if (sender != userId) throw BackendException.Error("An emotion can only be sent in your own name");
        if (Array.IndexOf(Emotions, emotion) < 0) throw BackendException.Error($"Unknown emotion '{emotion}'");
        if (server.World.RunningMatchAgainst(userId, receiver, ctx.NowMs) == null)
            throw BackendException.Error("The receiver is not your opponent in a running match");
        ctx.Push(receiver, EmotionMessage, new GSData().Set("recieverId", receiver).Set("emotion", emotion).Set("senderId", sender));
    }
}
