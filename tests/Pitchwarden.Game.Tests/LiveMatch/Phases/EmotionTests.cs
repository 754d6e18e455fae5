/*
 * Exercises the emotion panel of a live match: who is addressed, when it is usable, how long it
 * locks after sending and which incoming emotions open the bubble. Panel builds a view and its
 * mediator on one object, with the home club as own club, and registers them. Outgoing emotions
 * are collected in _sent, while incoming ones are dispatched by the tests through _received. Club
 * and match flags are set before Panel is called, and time moves only through
 * RunningMatchFixture.Run.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Tests.LiveMatch.Running;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.LiveMatch.Phases;

/// <summary>Who receives the panel's emotions, when the panel offers them, the cooldown and the bubbles.</summary>
public sealed class EmotionTests : IDisposable
{
    private readonly RunningMatchFixture _f = new();
    private readonly List<LiveMatchEmotionVO> _sent = new();
    private readonly ReceivedLiveMatchEmotionSignal _received = new();

    /// <summary>
    /// The starting point is a usable panel: two managers with player ids and a live boost on both
    /// sides. The test rows then take away single conditions from it.
    /// </summary>
    public EmotionTests()
    {
        _f.Home.player = new PlayerVO { id = "me" };
        _f.Guest.player = new PlayerVO { id = "rival" };
        _f.Snapshot.clubHome!.liveBoost = 0.1f;
        _f.Snapshot.clubGuest!.liveBoost = 0.1f;
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// HomeClub gives the own panel, GuestClub the opponent's, because MyClub is the home club. The
    /// parts are children of the panel object, and OnRegister runs once they are assigned.
    /// </summary>
    private (LiveMatchEmotionMediator Mediator, LiveMatchEmotionView View) Panel(MatchRole side)
    {
        var go = new GameObject("Emotions");
        go.AddComponent(new UiClubSelector { role = side });
        GameObject Part(string name) => new(name, go);
        UiLabel Label(string name) => Part(name).AddComponent(new UiLabel());
        var view = go.AddComponent(new LiveMatchEmotionView
        {
            speechButtonLabel = Label("Count"), speechBubbleButtonLocker = Part("Locker"), emotionButtonList = Part("Buttons"),
            speechBubbleView = Part("Bubble"), myOwnMessageView = Part("Own"), speechBubbleViewLabel = Label("BubbleText"),
            myOwnMessageViewLabel = Label("OwnText"), noOpponentText = Part("NoOpponent"), speechButton = Part("Speech"),
        });
        var send = new SendLiveMatchEmotionSignal();
        send.AddListener(_sent.Add);
        var mediator = go.AddComponent(new LiveMatchEmotionMediator
        {
            sendEmotionSignal = send, receivedEmotionSignal = _received, matchSnapshotSignal = new MatchSnapshotUpdatedSignal(), view = view,
            model = new LiveMatchModel { snapShot = _f.Snapshot }, clubModel = new ClubModel { MyClub = _f.Home },
        });
        mediator.OnRegister();
        return (mediator, view);
    }

    /// <summary>
    /// A computer opponent or a finished match leaves no receiver. The first and last rows differ
    /// only in isStarted and both give "rival", so kick-off plays no part.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "rival")]
    [InlineData(true, false, true, null)]
    [InlineData(false, true, true, null)]
    [InlineData(false, false, false, "rival")]
    public void TheReceiverIsTheOtherHumanManagerAlsoWhileTheMatchRuns(bool opponentIsComputer, bool finished, bool started, string? receiver)
    {
        _f.Guest.isNpc = opponentIsComputer;
        _f.Match.isFinished = finished;
        _f.Match.isStarted = started;
        Assert.Equal(receiver, Panel(MatchRole.HomeClub).Mediator.receiverId);
    }

    /// <summary>
    /// A boost of 0 on the guest side is enough to lock the panel, even though the home side still
    /// has 0.1.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, true)]
    [InlineData(true, 0.1f, false)]
    [InlineData(false, 0f, false)]
    public void TheOwnPanelOffersEmotionsOnlyBetweenTwoHumansWithALiveBoost(bool opponentIsComputer, float guestBoost, bool usable)
    {
        _f.Guest.isNpc = opponentIsComputer;
        _f.Snapshot.clubGuest!.liveBoost = guestBoost;
        var (_, view) = Panel(MatchRole.HomeClub);
        Assert.Equal(usable, view.Usable);
        Assert.Equal(!usable, view.speechBubbleButtonLocker!.ActiveSelf);
        Assert.Equal(!usable, view.noOpponentText!.ActiveSelf);
    }

    [Fact]
    public void ASentEmotionGoesToTheReceiverAndTheCooldownCountsFiveToZeroOverSixSeconds()
    {
        var (_, view) = Panel(MatchRole.HomeClub);
        // The button list has to be opened first, so that its closing after the send can be
        // observed.
        view.ToggleSpeechBubbleVisibility();
        Assert.True(view.emotionButtonList!.ActiveSelf);
        view.SendEmotionMessage(Emotion.screen_live_match_emotion_btn3);
        var sent = Assert.Single(_sent);
        // The emotion travels as the name of its enum value, and the sender is the own club's
        // player.
        Assert.Equal(("rival", "screen_live_match_emotion_btn3", "me"), (sent.receiverId, sent.emotion, sent.senderId));
        Assert.False(view.emotionButtonList.ActiveSelf);
        var counts = new List<string>();
        // The extra half second puts the readings at 1.5, 2.5, 3.5, 4.5 and 5.5 seconds, midway
        // between two changes of the counter, so a small timing shift cannot turn one count into
        // its neighbour.
        RunningMatchFixture.Run(0.5);
        for (var i = 0; i < 5; i++)
        {
            RunningMatchFixture.Run(1);
            counts.Add(view.speechButtonLabel!.Text);
        }
        // "0" comes at six seconds, the moment the cooldown ends
        Assert.Equal(["5", "4", "3", "2", "1"], counts);
        Assert.True(view.speechBubbleButtonLocker!.ActiveSelf);
        // Now 6.5 seconds have passed: the cooldown is over, the counter is blank instead of "0"
        // and the locker is gone.
        RunningMatchFixture.Run(1);
        Assert.Equal("", view.speechButtonLabel!.Text);
        Assert.False(view.speechBubbleButtonLocker!.ActiveSelf);
    }

    /// <summary>
    /// Only the first row meets every condition. The others each break one: a different receiver,
    /// the opponent's panel, an unknown name, and a known name with a capital S, since names are
    /// matched case-sensitively.
    /// </summary>
    [Theory]
    [InlineData("me", "screen_live_match_emotion_btn1", MatchRole.HomeClub, true)]
    [InlineData("someone", "screen_live_match_emotion_btn1", MatchRole.HomeClub, false)]
    [InlineData("me", "screen_live_match_emotion_btn1", MatchRole.GuestClub, false)]
    [InlineData("me", "boo", MatchRole.HomeClub, false)]
    [InlineData("me", "Screen_live_match_emotion_btn1", MatchRole.HomeClub, false)]
    public void OnlyTheOwnPanelShowsAKnownEmotionMeantForTheOwnManager(string receiver, string emotion, MatchRole side, bool shown)
    {
        var (_, view) = Panel(side);
        _received.Dispatch(new LiveMatchEmotionVO { receiverId = receiver, emotion = emotion, senderId = "rival" });
        Assert.Equal(shown, view.speechBubbleView!.ActiveSelf);
    }
}
