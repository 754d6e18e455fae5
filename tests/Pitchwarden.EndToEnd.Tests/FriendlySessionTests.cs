/*
 * Plays friendly matches end to end: a headless client and an embedded server run on one fake
 * clock, so moving that clock moves both. A test calls Start first, which fills the shared fields,
 * signs in and loads the manager's club and player. It then acts through signals, views or raw
 * requests, pumps the host until the client is idle, and compares the client's models, the
 * server's world and the recorded dialogs. Other managers exist only as raw connections, without a
 * client of their own. Dispose closes those connections and resets static match state before the
 * base class cleans up.
 */
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server.Store;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// Friendlies from the challenge to the server's match and back to a free day, and emotions between the two
/// managers of a running friendly, against the embedded server on the session's clock.
/// </summary>
public sealed class FriendlySessionTests() : SessionTest("friendly")
{
    /// <summary>
    /// An emotion the server passes on, unlike "boo" below. Inside this class the constant hides
    /// the view's enum of the same name, which is why the enum is written with its full namespace
    /// further down.
    /// </summary>
    private const string Emotion = "screen_live_match_emotion_btn3";

    /// <summary>
    /// Filled by OtherManager and emptied of live connections by Dispose, so a test need not close
    /// its rivals itself.
    /// </summary>
    private readonly List<IBackendConnection> _connections = new();
    /// <summary>
    /// This field and the three after it are null until Start has run; nothing that uses the host,
    /// the clock, the context or the dialogs may come earlier.
    /// </summary>
    private HeadlessHost _host = null!;
    private FakeDeviceClock _clock = null!;
    private LoginContext _context = null!;
    private Dialogs _dialogs = null!;

    /// <summary>
    /// The connections belong to the embedded server, so they are closed before the base class ends
    /// the session.
    /// </summary>
    public override void Dispose()
    {
        foreach (var c in _connections) c.Dispose();
        // The loop and the flag on the next line are static. Left as a session set them, they
        // would carry over into whichever test runs next in the same process.
        CalculateForeignMatchCommand.ResetLoop();
        LiveMatchUtil.CanCalculateForeignMatches = true;
        base.Dispose();
    }

    /// <summary>
    /// Stands in for the real dialogs: it writes down what would have been shown and returns null,
    /// as no view is built. The confirm callback is kept, so a test can press OK by invoking it.
    /// </summary>
    private sealed class Dialogs : UiMessageFactory
    {
        /// <summary>
        /// In order of showing, so the last element is the newest dialog. Confirm is null for
        /// errors, whose callback is not recorded.
        /// </summary>
        public readonly List<(string Kind, string Text, Action? Confirm)> Shown = new();

        public override AbstractUiMessage? ShowErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking)
        {
            Shown.Add(("error", errorMessage, null));
            return null;
        }

        public override AbstractUIDecision? ShowDecisionMessage(string question, string? headline, string? customOkKey, string? customAbortKey,
            Action? confirmCallback, Action? cancelCallback, bool isRewardAction)
        {
            Shown.Add(("decision", question, confirmCallback));
            return null;
        }
    }

    // the hand-built login context of this session
    private new T Get<T>() => _context.InjectionBinder.GetInstance<T>();

    /// <summary>
    /// Read from the static platform, so it has a value only after the sign-in in Start.
    /// </summary>
    private string UserId => GS.Platform!.UserId!;

    /// <summary>A signed-in session with the manager's account and club loaded and the friendly rows bound as their screens bind them.</summary>
    private void Start()
    {
        // A fixed morning hour in UTC leaves sixteen hours before the date changes, which matters
        // because friendlies are limited per day.
        _clock = new FakeDeviceClock(new DateTime(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc));
        // the log is heard from the new engine on; a listener added before it would be dropped
        _host = NewHost(_clock);
        StartServerOn(_clock);
        _context = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        _dialogs = new GameObject("Dialogs").AddComponent(new Dialogs { useStatic = true });
        // The sign-in has to come before the club lookup below, which goes by the signed-in user's
        // id.
        SignInAsDevice(_host, _context);
        LoadBalancing(_host, _context);

        // The club skips the network: its record is taken from the server's world and put through
        // the client's own deserializer. The player is loaded by signal the way the client does
        // it, so only the player has to be waited for.
        var clubRecord = Backend!.Server.World.ClubOfManager(UserId)!;
        Get<IClubModel>().MyClub = Get<DeserializeService>().Deserialize<GSData, ClubVO>(clubRecord)!;
        Get<LoadPlayerSignal>().Dispatch();
        Assert.True(_host.RunUntil(() => Get<IPlayerModel>().MyPlayer != null && Idle(), 600));

        // the leaderboard screen's and the live-match screen's rows, which this session has no screens for
        var binder = _context.InjectionBinder;
        // Singletons, so that the test's listeners, its dispatches and the command binding all
        // meet on one signal instance. With a new instance per request a listener would hear
        // nothing.
        binder.Bind<ShowStadiumSignal>().ToSingleton();
        binder.Bind<CreateFriendlyMatchSignal>().ToSingleton();
        binder.Bind<CancelFiendlyMatchSignal>().ToSingleton();
        _context.CommandBinder.Bind<CreateFriendlyMatchSignal>().To<CreateFriendlyMatchCommand>();
        _context.CommandBinder.Bind<CancelFiendlyMatchSignal>().To<CancelMatchCommand>();
    }

    /// <summary>
    /// Texts of one kind, oldest first and counted from Start on, so a single entry proves that no
    /// other dialog of that kind has appeared in the whole session.
    /// </summary>
    private string[] Shown(string kind) => _dialogs.Shown.Where(d => d.Kind == kind).Select(d => d.Text).ToArray();

    /// <summary>
    /// Falls back to the key when there is no translation, so an expectation never turns into null.
    /// </summary>
    private static string Text(string key) => Localization.Get(key) ?? key;

    private (string Id, GSData Doc) ComputerClub() =>
        Backend!.Server.Store.Collection("clubs").All().First(c => c.Doc.GetBoolean("isNpc") == true);

    /// <summary>A challenge from a leaderboard row, confirmed in its dialog.</summary>
    private void Challenge(LeaderBoardEntryVO entry)
    {
        // The count from before the dispatch keeps an old question from being confirmed again. In
        // the refused second challenge it is 1, the error makes it 2, and as the newest entry is
        // no decision nothing is confirmed.
        var asked = _dialogs.Shown.Count;
        Get<CreateFriendlyMatchSignal>().Dispatch(entry);
        if (_dialogs.Shown.Count > asked && _dialogs.Shown[^1] is { Kind: "decision", Confirm: { } confirm }) confirm();
        Assert.True(_host.RunUntil(Idle, 600));
        // an answer the server has computed still reaches its callback on a following frame
        _host.RunFrames(3);
    }

    /// <summary>
    /// Follows one day's mark, lastFriendlyMatch, through its life: set by a challenge, refusing a
    /// second one, cleared by calling the match off, and set again by the next challenge.
    /// </summary>
    [Fact]
    public void A_friendly_against_a_computer_club_is_created_refused_a_second_time_the_same_day_and_called_off()
    {
        Start();
        var (npcId, npc) = ComputerClub();
        var entry = new LeaderBoardEntryVO { clubId = npcId, userId = "", clubName = npc.GetString("name") };
        // Collects every kick-off from before the first challenge, so the called-off match can be
        // shown never to have started.
        var started = new List<MatchVO>();
        Get<StartMatchSignal>().AddListener(started.Add);
        var stadium = new List<LiveMatchSetup>();
        Get<ShowStadiumSignal>().AddListener(stadium.Add);
        // A day has 86,400,000 ms, so the integer division gives a whole day number. The player's
        // mark holds the same number, and two times within one day compare equal.
        var today = GameTimer.Now / 86_400_000;

        Challenge(entry);
        Assert.Equal(Localization.Format("dialog_body_start_friendly", entry.clubName), Assert.Single(Shown("decision")));
        var match = Assert.Single(Get<IMatchModel>().GetUnfinishedMatches(Get<IClubModel>().MyClub), m => m.type == MatchType.friendly);
        var matchId = match.id!.ToString()!;
        Assert.NotNull(Backend!.Server.World.Match(matchId));
        Assert.Equal(npcId, match.clubGuest!.id!.ToString());
        // The stadium must open once, and on the very object the match model holds, so that later
        // changes to the match are seen by both.
        Assert.Same(match, Assert.Single(stadium).match);
        Assert.Equal(today, Get<IPlayerModel>().MyPlayer!.lastFriendlyMatch);
        // the friendly reminder skips today
        Assert.True(((NotificationService)Get<INotificationService>()).Scheduled[50].DisplayTime.Date > DateTimeUtil.LocalNow().Date);

        // the same day the client refuses at once; a client that lost its mark hears 1201 from the server
        Challenge(entry);
        Assert.Equal([Text("dialog_body_firendly_match_finished_for_today")], Shown("error"));
        Get<IPlayerModel>().MyPlayer!.lastFriendlyMatch = null;
        Challenge(entry);
        Assert.Equal(Text("dialog_body_cannot_start_multiple_friendly_matches"), Shown("error")[^1]);
        // A refusal by the server must not set the mark, and the server must still hold just the
        // first friendly.
        Assert.Null(Get<IPlayerModel>().MyPlayer!.lastFriendlyMatch);
        Assert.Single(Backend.Server.World.MyFriendlies(UserId));
        // The mark is put back because the wait after the cancel looks for it to become null. Left
        // null, that wait could pass before the cancel had done anything.
        Get<IPlayerModel>().MyPlayer!.lastFriendlyMatch = today;

        // called off before its start: gone on the server, no kick-off, and the day is free again
        Get<CancelFiendlyMatchSignal>().Dispatch(match);
        Assert.True(_host.RunUntil(() => Get<IPlayerModel>().MyPlayer!.lastFriendlyMatch == null && Idle(), 600));
        Assert.Null(Backend.Server.World.Match(matchId));
        // Jumps to one second past the planned start: with 60,000 ms to go the clock moves 61,000
        // ms. The short advance after it lets a timer that was still armed fire.
        _clock.AdvanceMs(match.startTime - GameTimer.Now + 1000);
        _host.Advance(TimeSpan.FromMilliseconds(100));
        Assert.DoesNotContain(started, m => m.id?.ToString() == matchId);

        Challenge(entry);
        var again = Assert.Single(Backend.Server.World.MyFriendlies(UserId), m => m.GetBoolean("isFinished") != true);
        Assert.Equal(today, Get<IPlayerModel>().MyPlayer!.lastFriendlyMatch);
        // its start timer is armed: the kick-off comes at its start time
        _clock.AdvanceMs(again.GetLong("startTime")!.Value - GameTimer.Now + 1000);
        _host.Advance(TimeSpan.FromMilliseconds(100));
        // The client holds the id as a plain value while the server's record wraps it in a
        // reference, so it is unwrapped before the two are compared.
        var kickedOff = Assert.Single(started, m => m.id?.ToString() == ObjectIds.FromRef(again.GetGSData("_id")));
        Assert.True(_host.RunUntil(() => kickedOff.result != null && Idle(), 600));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Signs in a further manager by device id and hands back the user id, a list that keeps
    /// growing as the server pushes messages, and a function that sends events in that manager's
    /// name.
    /// </summary>
    private (string UserId, List<GSData> Emotions, Func<string, GSData, GSData> Event) OtherManager(string device)
    {
        var pushes = new List<GSData>();
        var connection = Backend!.Server.Connect(json => pushes.Add(GSData.FromJson(json)));
        _connections.Add(connection);
        var login = GSData.FromJson(connection.HandleRequest($$"""{"@class":".DeviceAuthenticationRequest","deviceId":"{{device}}","requestId":"r"}"""));
        var token = login.GetString("authToken")!;
        // Attributes are laid beside the envelope's own keys and set last, so one named like
        // "eventKey" or "authToken" would replace it. The answer comes back from the call itself,
        // without running any frames.
        GSData Event(string key, GSData attributes)
        {
            var request = new GSData().Set("@class", ".LogEventRequest").Set("eventKey", key).Set("authToken", token).Set("requestId", "e");
            foreach (var k in attributes.Keys) request.Set(k, attributes[k]);
            return GSData.FromJson(connection.HandleRequest(request.JSON));
        }
        return (login.GetString("userId")!, pushes, Event);
    }

    /// <summary>
    /// Three managers share the server: the sender, the named rival and a bystander. The
    /// bystander's list shows that an emotion is addressed and not broadcast.
    /// </summary>
    [Fact]
    public void An_emotion_reaches_the_named_opponent_of_the_running_friendly_only()
    {
        Start();
        var (rivalId, rivalPushes, rival) = OtherManager("rival-device");
        var (_, bystanderPushes, _) = OtherManager("bystander-device");
        var challenge = rival("createFriendlyMatch", new GSData().Set("opponentPlayerId", UserId));
        Assert.Null(challenge.GetGSData("error"));
        var start = challenge.GetGSData("scriptData")!.GetGSData("match")!.GetLong("startTime")!.Value;
        // One minute past kick-off, so the friendly is running when the emotions are sent.
        _clock.AdvanceMs(start - GameTimer.Now + 60_000);

        // the client's message service listens from its creation on
        _context.InjectionBinder.Bind<ReceivedLiveMatchEmotionSignal>().ToSingleton();
        _context.InjectionBinder.Bind<ILiveMatchMessageService>().To<GameSparksLiveMatchMessageService>().ToSingleton();
        var received = new List<LiveMatchEmotionVO>();
        Get<ReceivedLiveMatchEmotionSignal>().AddListener(received.Add);
        var service = Get<ILiveMatchMessageService>();

        service.SendMessage(new LiveMatchEmotionVO { receiverId = rivalId, senderId = UserId, emotion = Emotion });
        Assert.True(_host.RunUntil(() => Idle() && rivalPushes.Any(p => p.GetString("extCode") == "emotionRecieved"), 600));
        var pushed = rivalPushes.Single(p => p.GetString("extCode") == "emotionRecieved").GetGSData("data")!;
        // The keys have to be spelled as the server sends them; the client's own object spells the
        // receiver differently.
        Assert.Equal((rivalId, Emotion, UserId), (pushed.GetString("recieverId"), pushed.GetString("emotion"), pushed.GetString("senderId")));
        // The sender gets no echo of an own emotion.
        Assert.Empty(received);

        // one in someone else's name or an unknown one goes nowhere
        service.SendMessage(new LiveMatchEmotionVO { receiverId = rivalId, senderId = rivalId, emotion = Emotion });
        service.SendMessage(new LiveMatchEmotionVO { receiverId = rivalId, senderId = UserId, emotion = "boo" });
        Assert.True(_host.RunUntil(Idle, 600));
        // Still the one push from before: both requests have been answered by now and neither
        // added another.
        Assert.Single(rivalPushes, p => p.GetString("extCode") == "emotionRecieved");

        Assert.Null(rival("sendEmotion", new GSData().Set("recieverId", UserId).Set("senderId", rivalId).Set("emotion", Emotion)).GetGSData("error"));
        Assert.True(_host.RunUntil(() => received.Count > 0, 600));
        Assert.Equal((UserId, Emotion, rivalId), (received[0].receiverId, received[0].emotion, received[0].senderId));
        Assert.DoesNotContain(bystanderPushes, p => p.GetString("extCode") == "emotionRecieved");
    }

    /// <summary>
    /// Walks one match through its phases by jumping the clock: tips open, tips closed, running,
    /// finished. Each phase relies on the state the one before left, so the steps cannot be
    /// reordered.
    /// </summary>
    [Fact]
    public void A_friendly_of_two_managers_is_followed_on_the_screen_from_the_tips_to_the_collected_reward()
    {
        Start();
        var (rivalId, rivalPushes, rival) = OtherManager("rival-device");
        // The challenger is named by user id but the opponent by club id, so the rival's club is
        // looked up first.
        var rivalClub = ObjectIds.FromRef(Backend!.Server.World.ClubOfManager(rivalId)!.GetGSData("_id"))!;
        // tips are taken until the pre-match pages show both sides, 100 s before kick-off
        var record = Backend.Server.World.CreateFriendly(UserId, rivalClub, GameTimer.Now, GameTimer.Now + 200_000);
        var matchId = ObjectIds.FromRef(record.GetGSData("_id"))!;
        // Enters the match into the client's models as an accepted challenge would, without a
        // dialog or a request. The screen gets this same object, so the test can watch its result
        // and rewards directly.
        var match = Get<DeserializeService>().Deserialize<GSData, MatchVO>(record)!;
        CreateFriendlyMatchCommand.TakeNewMatch(match, Get<IMatchModel>(), Get<IClubModel>(), Get<UnfinishedMatchesUpdatedSignal>(), Get<StartMatchSignal>(),
            Get<LoadClubSignal>());
        // the game scene's binding, which this session has no scene for
        _context.InjectionBinder.Bind<ValidateUserRatingSignal>().ToSingleton().CrossContext();
        var screen = LiveMatchScreen.Template().Instantiate();
        screen.GetComponent<ContextDataReciever>()!.SetContextData(new LiveMatchSetup { match = match, useFullScreen = true });
        Assert.True(_host.RunUntil(() => Idle() && screen.GetComponentInChildren<MatchStateView>(true)!.snapshot != null, 600));
        _host.Advance(TimeSpan.FromSeconds(1));

        // before kick-off: the own tip goes to the server, the rival's arrives on the other panel
        var tips = screen.GetComponentsInChildren<LiveMatchBetView>(true).ToList();
        // Hidden panels are searched too. The own one is told apart by its visible plus button,
        // and Single fails if both panels or neither show it.
        var own = tips.Single(t => t.homeIncrease!.GameObject.ActiveSelf);
        var other = tips.Single(t => t != own);
        // Two clicks raise the home goals from 0 to 2, which is the 2:0 expected on the panel and
        // in the server's bets below.
        own.homeIncrease!.Click();
        own.homeIncrease.Click();
        Assert.Null(rival("setBet", new GSData().Set("matchId", ObjectIds.Ref(matchId)).Set("homeResult", 1L).Set("guestResult", 3L)).GetGSData("error"));
        Assert.True(_host.RunUntil(() => Idle() && other.guestResult!.Text == "3", 600));
        Assert.Equal(("2", "0"), (own.homeResult!.Text, own.guestResult!.Text));
        Assert.Equal("1", other.homeResult!.Text);
        Assert.Contains(Backend.Server.World.BetsOfMatch(matchId), b => b.GetLong("homeResult") == 2 && b.GetLong("guestResult") == 0);

        // the pre-match pages: both sides in full, the tips closed and the own panel's buttons drawn disabled
        _clock.AdvanceMs(match.startTime - LiveMatchBetView.TipsCloseBeforeStart - GameTimer.Now);
        _host.Advance(TimeSpan.FromSeconds(1));
        Assert.False(own.homeIncrease.Enabled);
        Assert.True(own.homeIncrease.GameObject.GetComponent<UiTooltip>() is { Enabled: true, Text.Length: > 0 });
        // The server closes the tips as well, so a request that goes round the disabled buttons is
        // refused too.
        Assert.Equal(2003, rival("setBet", new GSData().Set("matchId", ObjectIds.Ref(matchId)).Set("homeResult", 4L).Set("guestResult", 0L))
            .GetGSData("error")!.GetInt("ErrorCode"));
        Assert.Equal(("2", "0"), (own.homeResult!.Text, own.guestResult!.Text));

        // kick-off: a late tip is refused
        _clock.AdvanceMs(match.startTime - GameTimer.Now + 5_000);
        Assert.True(_host.RunUntil(() => Idle() && match.result != null && screen.Find("RunningMatch")!.ActiveSelf, 6000));
        Assert.False(own.GameObject.ActiveInHierarchy);
        Assert.NotNull(rival("setBet", new GSData().Set("matchId", ObjectIds.Ref(matchId)).Set("homeResult", 0L).Set("guestResult", 0L)).GetGSData("error"));

        // emotions both ways while the match runs
        var emotions = screen.GetComponentsInChildren<LiveMatchEmotionView>(true).Single(v => v.Usable);
        emotions.ToggleSpeechBubbleVisibility();
        emotions.SendEmotionMessage(Pitchwarden.Game.Mvcs.LiveMatch.View.Emotion.screen_live_match_emotion_btn2);
        Assert.True(_host.RunUntil(() => Idle() && rivalPushes.Any(p => p.GetString("extCode") == "emotionRecieved"), 600));
        Assert.Null(rival("sendEmotion", new GSData().Set("recieverId", UserId).Set("senderId", rivalId).Set("emotion", Emotion)).GetGSData("error"));
        Assert.True(_host.RunUntil(() => emotions.speechBubbleView!.ActiveSelf, 600));

        // the final whistle: outcome, statistics and the reward, collected once
        _clock.AdvanceMs(match.endTime!.Value - GameTimer.Now + 2_000);
        Assert.True(_host.RunUntil(() => Idle() && match.isFinished && match.myRewards != null, 6000));
        _host.Advance(TimeSpan.FromSeconds(1));
        Assert.True(screen.Find("PrePostMatch")!.ActiveSelf);
        Assert.True(screen.Find("PrePostMatch")!.Find("Statistics")!.ActiveSelf);
        var reward = screen.GetComponentInChildren<MatchRewardView>(true)!;
        Assert.True(reward.collectButton!.GameObject.ActiveInHierarchy);
        // Counts dispatches on the live-match screen's own context, to show that one click asks
        // for the reward once.
        var collects = 0;
        ((LiveMatchContext)screen.GetComponent<LiveMatchBootstrap>()!.Context!).InjectionBinder.GetInstance<CollectRewardSignal>().AddListener(_ => collects++);
        reward.collectButton.Click();
        Assert.True(_host.RunUntil(() => Idle() && match.myRewards!.isCollected, 600));
        Assert.False(reward.collectButton.GameObject.ActiveSelf);
        Assert.Equal(1, collects);
        // opened again, the screen offers nothing more to collect
        reward.SetMatchRewards(match.myRewards);
        Assert.False(reward.collectButton.GameObject.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_running_friendly_ended_from_the_back_link_shows_its_result_and_reward()
    {
        Start();
        // Kick-off is 5 s away and the clock then moves 25 s, so the screen opens on a match
        // already about 20 s old.
        var record = Backend!.Server.World.CreateFriendly(UserId, ComputerClub().Id, GameTimer.Now, GameTimer.Now + 5_000);
        var match = Get<DeserializeService>().Deserialize<GSData, MatchVO>(record)!;
        CreateFriendlyMatchCommand.TakeNewMatch(match, Get<IMatchModel>(), Get<IClubModel>(), Get<UnfinishedMatchesUpdatedSignal>(), Get<StartMatchSignal>(),
            Get<LoadClubSignal>());
        _context.InjectionBinder.Bind<ValidateUserRatingSignal>().ToSingleton().CrossContext();
        _clock.AdvanceMs(25_000);
        var screen = LiveMatchScreen.Template().Instantiate();
        screen.GetComponent<ContextDataReciever>()!.SetContextData(new LiveMatchSetup { match = match, useFullScreen = true });
        Assert.True(_host.RunUntil(() => Idle() && match.result != null && screen.Find("RunningMatch")!.ActiveSelf, 6000));
        _host.Advance(TimeSpan.FromSeconds(1));

        screen.GetComponentInChildren<Pitchwarden.Game.Mvcs.Game.View.BackLinkView>()!.GoBack();
        // The newest dialog has to be the question whether to leave. No view exists for it, so the
        // test calls its confirm callback itself.
        var (kind, _, confirm) = _dialogs.Shown[^1];
        Assert.Equal("decision", kind);
        confirm!();
        Assert.True(_host.RunUntil(() => Idle() && match.isFinished && match.myRewards != null, 6000));
        // the server's answer and its pushed match come in too
        _host.Advance(TimeSpan.FromSeconds(3));
        // The server has to agree that the match is over, not just the client that ended it.
        Assert.True(Backend.Server.World.Match(ObjectIds.FromRef(record.GetGSData("_id"))!)!.GetBoolean("isFinished"));
        // A finished match may not carry an end time that still lies ahead of the clock.
        Assert.True(match.endTime <= GameTimer.Now);
        Assert.True(screen.Find("PrePostMatch")!.ActiveSelf);
        Assert.False(screen.Find("RunningMatch")!.ActiveSelf);
        Assert.Empty(Errors);
    }
}
