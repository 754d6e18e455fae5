/*
 * Checks how LiveMatchContext starts and what it takes from the session's context. The constructor
 * builds Session first, whose cross-context bindings the screen contexts resolve, and Screen then
 * creates a live-match context with a receiver for its input. The opening chain runs once the
 * context is launched and a LiveMatchSetup with a match has arrived, in either order. The match is
 * finished and its result, snapshot and catalogues are in place, so the chain reaches its last
 * step without a backend. Failures show up as log entries, which the tests read from _errors.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Mvcs.Lineup.Service.Mock;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Mock;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.Mock;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>The live-match screen's context: one per opening, the session's tips, its launch from the screen's input.</summary>
public sealed class LiveMatchContextTests : IDisposable
{
    /// <summary>
    /// Filled by OnLog. A refused input is reported through the log and not thrown, so a test that
    /// expects a smooth run has to assert that this is empty.
    /// </summary>
    private readonly List<string> _errors = new();
    private readonly Session _session;
    private readonly MatchVO _match;

    /// <summary>A stand-in for the session's first context with what the opening chain reads, its catalogues loaded.</summary>
    private sealed class Session(ContextView view) : Context(view)
    {
        /// <summary>
        /// Has run by the time the constructor returns, since the test class asks the binder for
        /// models right after it. Every binding here is cross-context, which is what lets a
        /// live-match context resolve it from its own binder.
        /// </summary>
        protected override void mapBindings()
        {
            Shared<IBetModel>(new BetModel());
            Shared<IMatchModel>(new MatchModel());
            Shared<IClubModel>(new ClubModel { MyClub = new ClubVO { id = "mine", name = "Mine" } });
            Shared<IMatchSequenceService>(new MockMatchDetailService());
            // Bound so that the chain can be built, although the prepared match should leave it
            // nothing to calculate.
            Shared<IMatchCalculationService>(new NoCalculation());
            Shared<ILineupService>(new MockLineupService());
            Shared<ITacticService>(new MockTacticService());
            // The sequence, formation and tactic models get one stamped entry each, so the chain
            // finds these catalogues filled. The building model further down stays empty.
            var sequences = new BaseModel<LiveMatchSequenceVO>();
            sequences.Add(new LiveMatchSequenceVO { id = "s", updateTimeStamp = 1 });
            Shared<IModel<LiveMatchSequenceVO>>(sequences);
            var formations = new BaseModel<FormationVO>();
            formations.Add(new FormationVO { id = "f", updateTimeStamp = 1 });
            Shared<IModel<FormationVO>>(formations);
            var tactics = new BaseModel<TacticSettingVO>();
            tactics.Add(new TacticSettingVO { id = "t", updateTimeStamp = 1 });
            Shared<IModel<TacticSettingVO>>(tactics);
            Shared<IModel<Pitchwarden.Game.Mvcs.Building.Model.Vo.BuildingInstanceVO>>(new BaseModel<Pitchwarden.Game.Mvcs.Building.Model.Vo.BuildingInstanceVO>());
            // Bound as singletons across contexts, so the session and the screen dispatch and
            // listen on the same signal object.
            InjectionBinder.Bind<MatchSnapshotUpdatedSignal>().ToSingleton().CrossContext();
            InjectionBinder.Bind<MatchFinishedSignal>().ToSingleton().CrossContext();
        }

        /// <summary>
        /// T has to be written out at each call, because value is a plain object. The compiler
        /// therefore does not check that the value implements the interface it is bound to.
        /// </summary>
        private void Shared<T>(object value) => InjectionBinder.Bind<T>().ToValue(value).CrossContext();
    }

    /// <summary>
    /// The first two methods throw because the fixture already holds what they would fetch or
    /// compute, so a call means the chain took a wrong turn. The others do nothing, and their
    /// callbacks are never called.
    /// </summary>
    private sealed class NoCalculation : IMatchCalculationService
    {
        public void LoadMatchSnapShot(MatchVO match, Action<MatchSnapshotVO?> callback, Action<GSData?>? errorCallback) => throw new NotSupportedException("loaded already");
        public void CalculateMatch(MatchSnapshotVO snapshot, Action<MatchVO> callback, Action<GSData?>? errorCallback) => throw new NotSupportedException("has its result");
        public void LoadMatchSnapShotToCalculate(Action<MatchSnapshotVO?, long> callback) { }
        public void FinishMatch(MatchSnapshotVO snapshot, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback) { }
        public void SendResult(MatchVO match, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback) { }
        public void SendResult(MatchVO match, Action<MatchVO> callback, Action<GSData?>? errorCallback) { }
        public void ApplySubstitution(LiveMatchSubstitutionVO substitution, Action<LiveMatchSubstitutionVO>? callback, Action<GSData?>? errorCallback) { }
        public void Init() { }
        public void ResendPendingResults() { }
    }

    /// <summary>
    /// Resets engine and timer first, then listens to the log before building the session, so that
    /// errors during its construction are collected too.
    /// </summary>
    public LiveMatchContextTests()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        GameTimer.ResetClock();
        Log.MessageReceived += OnLog;
        _session = new Session(new GameObject("Session").AddComponent(new ContextView()));
        var clubs = _session.InjectionBinder.GetInstance<IClubModel>();
        // a finished own match with its result and its snapshot loaded: the whole chain runs without the backend
        _match = new MatchVO
        {
            id = "m", updateTimeStamp = 1, type = MatchType.league, isFinished = true, goalsHome = 2, goalsGuest = 0, startTime = 1000,
            clubHome = clubs.MyClub, clubGuest = new ClubVO { id = "other" }, result = new MatchResultVO { homeGoals = 2, guestGoals = 0 },
        };
        // The session's model, the snapshot and the setup all hold the same match object, which
        // the Assert.Same checks depend on. Its home club is MyClub, making it an own match.
        var matches = _session.InjectionBinder.GetInstance<IMatchModel>();
        matches.Add(_match);
        matches.AddMatchSnapshot(_match, new MatchSnapshotVO { id = "m", updateTimeStamp = 1, match = _match, calculationProperties = new MatchPropertiesVO() });
    }

    /// <summary>
    /// The log event is static: without removing the handler, this instance would stay referenced
    /// and go on collecting errors from later tests.
    /// </summary>
    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        Engine.Reset(new FakeDeviceClock());
    }

    private void OnLog(LogLevel level, string text, string _)
    {
        // Warnings and lower levels are ignored, so only entries from Error upwards can upset an
        // empty _errors.
        if (level >= LogLevel.Error) _errors.Add(text);
    }

    /// <summary>
    /// Adds the receiver, and any early input, before creating the context, because with the
    /// Automatic flag construction also launches it. The ManualLaunch default leaves a gap in which
    /// a test can attach listeners before calling Launch.
    /// </summary>
    private static (LiveMatchContext Context, ContextDataReciever Receiver) Screen(ContextStartupFlags flags = ContextStartupFlags.ManualLaunch, object? early = null)
    {
        var root = new GameObject("MatchContext");
        var receiver = root.AddComponent(new ContextDataReciever());
        if (early != null) receiver.SetContextData(early);
        return (new LiveMatchContext(root.AddComponent(new ContextView()), flags), receiver);
    }

    private LiveMatchSetup Setup(bool fullScreen = true) => new() { match = _match, useFullScreen = fullScreen };

    [Fact]
    public void InputDeliveredBeforeTheLaunchStartsTheOpeningChainExactlyOnce()
    {
        var (context, receiver) = Screen(early: Setup(false));
        var heard = new List<string>();
        // Attached after construction but before Launch; a later listener would miss what the
        // early input sets off.
        context.InjectionBinder.GetInstance<FullScreenStateAvailableSignal>().AddListener(full => heard.Add("full screen " + full));
        context.InjectionBinder.GetInstance<InitLiveMatchSignal>().AddListener(m => heard.Add($"init {m.id}"));

        context.Launch();
        // the hand-over is done: a later input waits for a launch asking for it
        receiver.SetContextData(Setup());

        // The early input says false and the later one true. If the later one were taken as well,
        // "full screen True" and a second init would be in the list. The order matters too: the
        // full-screen state comes before the init.
        Assert.Equal(["full screen False", "init m"], heard);
        // the chain ran to its last step: the finished match's reward is computed
        Assert.Same(_match, context.InjectionBinder.GetInstance<ILiveMatchModel>().snapShot!.match);
        // If the chain stopped early, myRewards would be null and the comparison would fail.
        Assert.Same(_match, _match.myRewards?.match);
        Assert.Empty(_errors);
    }

    [Fact]
    public void InputDeliveredAfterTheLaunchStartsTheChainOnDeliveryAndAnInputWithoutMatchIsRefused()
    {
        // The context is already launched here and waits, so delivering the input is what starts
        // the chain.
        var (context, receiver) = Screen(ContextStartupFlags.Automatic);
        var inits = 0;
        context.InjectionBinder.GetInstance<InitLiveMatchSignal>().AddListener(_ => inits++);
        receiver.SetContextData(Setup());
        Assert.Equal(1, inits);

        var (other, otherReceiver) = Screen(ContextStartupFlags.Automatic);
        other.InjectionBinder.GetInstance<InitLiveMatchSignal>().AddListener(_ => inits++);
        otherReceiver.SetContextData(new LiveMatchSetup());
        // Both contexts add to the same counter. It stays at 1 because the setup without a match
        // is refused before the init signal, and the refusal is logged.
        Assert.Equal(1, inits);
        Assert.Contains(_errors, e => e.StartsWith("The live-match screen needs a match"));
    }

    /// <summary>
    /// Each opening must have its own ILiveMatchModel, while the bet model belongs to the session
    /// and outlives the screens.
    /// </summary>
    [Fact]
    public void TwoOpeningsBuildTwoContextsOneAfterTheOtherAndTheSessionsBetModelIsKept()
    {
        var bets = _session.InjectionBinder.GetInstance<IBetModel>();
        var (first, _) = Screen(ContextStartupFlags.Automatic);
        var firstModel = first.InjectionBinder.GetInstance<ILiveMatchModel>();
        GameObject.Destroy(first.ContextView.GameObject);
        // Destroy takes effect with the frame and not at the call, so one frame has to run before
        // the context reports its removal.
        Engine.RunFrames(1);
        Assert.True(first.IsRemoved);

        var (second, _) = Screen(ContextStartupFlags.Automatic);
        Assert.NotSame(first, second);
        Assert.NotSame(firstModel, second.InjectionBinder.GetInstance<ILiveMatchModel>());
        Assert.Same(bets, second.InjectionBinder.GetInstance<IBetModel>());
        // Neither screen has a binding of its own for the bet model, so the instance compared
        // above can only come from the session.
        Assert.DoesNotContain(first.InjectionBinder.Bindings, b => b.Key == typeof(IBetModel));
        Assert.DoesNotContain(second.InjectionBinder.Bindings, b => b.Key == typeof(IBetModel));
    }

    [Fact]
    public void AScreenWithoutASessionBetModelBindsOneSharedItself()
    {
        // Has to happen before Screen, since the context settles its bindings while it is being
        // built.
        _session.InjectionBinder.Unbind<IBetModel>();
        var (context, _) = Screen(ContextStartupFlags.Automatic);
        var own = Assert.Single(context.InjectionBinder.Bindings, b => b.Key == typeof(IBetModel));
        // The binding is cross-context, so the model is open to other contexts in the same way as
        // the session's would have been.
        Assert.True(own.IsCrossContext);
    }

    /// <summary>
    /// A context created with nothing but the session around it is a mock context, and its message
    /// and bet services are the mock ones.
    /// </summary>
    [Fact]
    public void AMockContextUsesTheMockServicesAndSendingAnEmotionDoesNothing()
    {
        var (context, _) = Screen(ContextStartupFlags.Automatic);
        Assert.True(context.isMockContext);
        Assert.IsType<MockLiveMatchMessageService>(context.InjectionBinder.GetInstance<ILiveMatchMessageService>());
        Assert.IsType<MockBetService>(context.InjectionBinder.GetInstance<IBetService>());
        Assert.Equal([typeof(SendEmotionMessageCommand)], context.CommandBinder.GetBinding<SendLiveMatchEmotionSignal>()!.Commands);

        // Runs the bound command with no backend available, as the last assertion confirms; the
        // dispatch must leave no error in the log.
        context.InjectionBinder.GetInstance<SendLiveMatchEmotionSignal>().Dispatch(new LiveMatchEmotionVO { emotion = "happy", receiverId = "p2", senderId = "p1" });

        Assert.Empty(_errors);
        Assert.False(GS.Available);
    }

    [Fact]
    public void TheTipsOfAMatchAreFiledAndAnnouncedLastFirst()
    {
        var (context, _) = Screen(ContextStartupFlags.Automatic);
        var bets = _session.InjectionBinder.GetInstance<IBetModel>();
        var announced = new List<string?>();
        var updated = context.InjectionBinder.GetInstance<BetUpdatedSignal>();
        updated.AddListener(b => announced.Add(b.id?.ToString()));
        var answer = new[] { "a", "b", "c" }.Select(id => new BetVO { id = id, updateTimeStamp = 1, match = _match }).ToList();
        // Answers inside the call, so the command's work is finished when Run returns and no tick
        // is needed.
        var service = new AnsweringBets(answer);

        new LoadBetsByMatchCommand { match = _match, betService = service, betModel = bets, betUpdatedSignal = updated }.Run(null);

        // The answer lists a, b, c and the announcements come as c, b, a, so the command works
        // from the end of the list. Listeners that rely on this order would notice a change.
        Assert.Equal(["c", "b", "a"], announced);
        Assert.Equal(3, bets.GetByMatchId(_match.id).Count);
    }

    /// <summary>
    /// Hands the given list to the success callback at once and ignores the match id, so the caller
    /// must supply tips that belong to the right match.
    /// </summary>
    private sealed class AnsweringBets(List<BetVO> bets) : IBetService
    {
        public void SetBet(ObjectId? matchId, int homeResult, int guestResult, Action<BetVO> successCallback, Action<GSData?> errorCallback) { }
        public void LoadBetsByMatchId(ObjectId? matchId, Action<List<BetVO>> successCallback, Action<GSData?> errorCallback) => successCallback(bets);
    }
}
