/*
 * Sends emotions between three signed-in managers, of whom a and b share a friendly match and c
 * stands outside it. Whether an emotion passes depends on the sender naming himself, on a known
 * emotion, on the receiver being his opponent and on the time since the match was made. On success
 * only b gets a push; on a refusal nobody does, and the answer carries the reason.
 */
using Pitchwarden.Platform.Backend;
using static Pitchwarden.Server.Tests.World.AnswerExtensions;

namespace Pitchwarden.Server.Tests.World;

public class LiveMatchEventTests
{
    private const string Clap = "screen_live_match_emotion_btn2";

    /// <summary>
    /// The first row passes and each later one breaks a condition. The last two differ from it only
    /// in time: 11 minutes after the match is made the emotion goes through, 5 or 26 minutes after
    /// it the same call is refused.
    /// </summary>
    [Theory]
    [InlineData("a", "a", "b", Clap, 11, null)]
    [InlineData("a", "b", "b", Clap, 11, "your own name")]
    [InlineData("a", "a", "b", "screen_live_match_emotion_btn6", 11, "Unknown emotion")]
    [InlineData("a", "a", "b", "<script>", 11, "Unknown emotion")]
    [InlineData("c", "c", "b", Clap, 11, "not your opponent")]
    [InlineData("a", "a", "c", Clap, 11, "not your opponent")]
    [InlineData("a", "a", "a", Clap, 11, "not your opponent")]
    [InlineData("a", "a", "b", Clap, 5, "not your opponent")]
    [InlineData("a", "a", "b", Clap, 26, "not your opponent")]
    public void AnEmotionGoesFromTheCallerToHisOpponentInTheRunningMatchOnly(string from, string senderName, string toName, string emotion,
        int minutesLater, string? refusal)
    {
        using var f = new MarketFixture();
        var managers = new[] { "a", "b", "c" }.ToDictionary(n => n, f.SignIn);
        var match = managers["a"].Event("createFriendlyMatch", new GSData().Set("opponentPlayerId", managers["b"].UserId));
        Assert.Null(match.Error());
        f.Now = f.Now.AddMinutes(minutesLater);
        // Drops what came in before the emotion is sent, so the checks below see its pushes alone.
        foreach (var m in managers.Values) m.Pushes.Clear();

        var answer = managers[from].Event("sendEmotion", new GSData().Set("recieverId", managers[toName].UserId)
            .Set("senderId", managers[senderName].UserId).Set("emotion", emotion));

        if (refusal == null)
        {
            Assert.Null(answer.Error());
            var pushed = Assert.Single(managers["b"].PushesOf("emotionRecieved"));
            Assert.Equal((managers["b"].UserId, emotion, managers["a"].UserId),
                (pushed.GetString("recieverId"), pushed.GetString("emotion"), pushed.GetString("senderId")));
        }
        else Assert.Contains(refusal, answer.Error()!.GetString("error"));
        Assert.Empty(managers["a"].PushesOf("emotionRecieved"));
        Assert.Empty(managers["c"].PushesOf("emotionRecieved"));
        if (refusal != null) Assert.Empty(managers["b"].PushesOf("emotionRecieved"));
    }

    [Fact]
    public void AnEmotionWithoutItsAttributesIsRefused()
    {
        using var f = new MarketFixture();
        var a = f.SignIn("a");
        Assert.NotNull(a.Event("sendEmotion", new GSData().Set("senderId", a.UserId).Set("emotion", Clap)).Error());
        // A senderId that is a number instead of a string must give an error answer too.
        Assert.NotNull(a.Event("sendEmotion", new GSData().Set("senderId", 5L).Set("recieverId", "x").Set("emotion", Clap)).Error());
    }
}
