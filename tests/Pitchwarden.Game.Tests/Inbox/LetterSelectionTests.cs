/*
 * Runs the real chain of letter selection commands over real models, with recorders in place of
 * the club and inbox services. The constructor binds services, models and signals into one binder,
 * listens to the two outcome signals and then binds the chain. A test dispatches
 * SelectLetterSignal and reads the result from three places: the event list, the calls the
 * recorders noted and the flags on the letter. The refused mark and the tutorial rule are tested
 * without the chain, by running the command directly and calling a static method.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Fan.Service.Api;
using Pitchwarden.Game.Mvcs.Fan.Service.Mock;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Controller;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Impl;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Service.Api;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Inbox;

/// <summary>The letter selection chain and the inbox commands, over recording services.</summary>
public sealed class LetterSelectionTests
{
    private readonly InjectionBinder _binder = new();
    private readonly CommandBinder _commands;
    /// <summary>
    /// Kept in a field, like _inbox, because tests read its Calls and set Fail on it. The recorders
    /// of the other services are dropped once their service is bound.
    /// </summary>
    private readonly CallRecorder<IClubService> _clubs;
    private readonly CallRecorder<IInboxService> _inbox;
    /// <summary>
    /// Holds the outcome of the chain in order: "selected" when it reaches the selection, "failed"
    /// when loading breaks it off.
    /// </summary>
    private readonly List<string> _events = new();

    public LetterSelectionTests()
    {
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ResetClock();
        var (clubs, clubRecorder) = CallRecorder<IClubService>.Create();
        var (inbox, inboxRecorder) = CallRecorder<IInboxService>.Create();
        (_clubs, _inbox) = (clubRecorder, inboxRecorder);
        _binder.Bind<IClubService>().ToValue(clubs);
        _binder.Bind<IInboxService>().ToValue(inbox);
        // This service and those bound below it only have to exist so that the chain's commands
        // can be given their dependencies; no test looks at their calls.
        _binder.Bind<ITransferService>().ToValue(CallRecorder<ITransferService>.Create().Service);
        _binder.Bind<IFieldPlayerService>().ToValue(CallRecorder<IFieldPlayerService>.Create().Service);
        _binder.Bind<Pitchwarden.Game.Mvcs.League.Service.Api.ILeagueService>().ToValue(
            CallRecorder<Pitchwarden.Game.Mvcs.League.Service.Api.ILeagueService>.Create().Service);
        _binder.Bind<IFanService>().To<MockFanService>().ToSingleton();
        _binder.Bind<IAnalyticsService>().To<RecordingAnalyticsService>().ToSingleton();
        // Singletons, so that the club a test stamps through the binder is the same object the
        // commands find.
        _binder.Bind<ILetterModel>().To<LetterModel>().ToSingleton();
        _binder.Bind<IClubModel>().To<ClubModel>().ToSingleton();
        _binder.Bind<INegotiationModel>().To<NegotiationModel>().ToSingleton();
        _binder.Bind<IFieldPlayerModel>().ToValue(new FieldPlayerModel());
        _binder.Bind<ILeagueModel>().To<LeagueModel>().ToSingleton();
        _binder.Bind<Pitchwarden.Game.Mvcs.Common.Model.IModel<Pitchwarden.Game.Mvcs.Reward.Model.Vo.LetterRewardVO>>()
            .To<Pitchwarden.Game.Mvcs.Common.Model.BaseModel<Pitchwarden.Game.Mvcs.Reward.Model.Vo.LetterRewardVO>>().ToSingleton();
        _binder.Bind<Pitchwarden.Game.Mvcs.Reward.Service.Api.IRewardService>().ToValue(
            CallRecorder<Pitchwarden.Game.Mvcs.Reward.Service.Api.IRewardService>.Create().Service);
        // A signal must be one shared instance: with a new one for each request, the listeners
        // added below would sit on a different object from the one a command dispatches.
        foreach (var s in new[] { typeof(SelectLetterSignal), typeof(LetterSelectedSignal), typeof(LetterUpdatedSignal), typeof(LetterInitFaildSignal),
                     typeof(LeagueUpdatedSignal), typeof(InboxUpdatedSignal) })
            _binder.Bind(s).ToSingleton();
        _binder.GetInstance<LetterSelectedSignal>().AddListener(_ => _events.Add("selected"));
        _binder.GetInstance<LetterInitFaildSignal>().AddListener(_ => _events.Add("failed"));
        _commands = new CommandBinder(_binder);
        // From here on, dispatching SelectLetterSignal starts the chain. The binder it works with
        // already holds the services, models and signals bound above.
        InboxContext.BindSelection(_commands);
    }

    /// <summary>
    /// Takes club "c1" from the bound model, so repeated calls in one test share that club.
    /// Stamping it with the current time makes it count as loaded; without a stamp the chain has to
    /// request it. The sender is the system and carries no entity, which leaves the club as the
    /// only thing to load.
    /// </summary>
    private LetterVO Letter(bool clubLoaded, bool read = false)
    {
        var club = _binder.GetInstance<IClubModel>().GetById("c1")!;
        if (clubLoaded) club.updateTimeStamp = GameTimer.Now;
        return new LetterVO
        {
            id = "l1", letterType = LetterType.InfoLetter, read = read,
            sender = new LetterEntityVO { entityType = EntityType.System },
            entities = new() { ["otherClub"] = new() { entityType = EntityType.Club, entity = club } },
            keyValuePairs = new(),
        };
    }

    [Fact]
    public void A_letter_whose_entities_are_held_is_selected_without_an_entity_request()
    {
        var letter = Letter(clubLoaded: true);
        _binder.GetInstance<SelectLetterSignal>().Dispatch(letter);
        // The club has a fresh stamp, so nothing is requested and the chain goes straight on to
        // selecting the letter and marking it read.
        Assert.Empty(_clubs.Calls);
        Assert.Equal(["selected"], _events);
        Assert.True(letter.displayed);
        Assert.Equal(["MarkLetterAsRead"], _inbox.Calls);
    }

    [Fact]
    public void A_failing_loader_stops_the_chain_before_the_selection()
    {
        // Makes the recorded service answer with an error, which the chain reports as "failed".
        _clubs.Fail = true;
        var letter = Letter(clubLoaded: false);
        _binder.GetInstance<SelectLetterSignal>().Dispatch(letter);
        Assert.Equal(["LoadClubsByIds"], _clubs.Calls);
        Assert.Equal(["failed"], _events);
        // Marking as read belongs after the selection, so a letter whose club couldn't be loaded
        // is not marked.
        Assert.Empty(_inbox.Calls);
    }

    [Fact]
    public void Entities_that_cannot_be_collected_mark_the_letter_invalid_and_the_chain_goes_on()
    {
        var letter = Letter(clubLoaded: false);
        // The entry stays in the dictionary but holds nothing to load. Unlike a failed request
        // this doesn't stop the chain: the letter is flagged and still selected.
        letter.entities!["otherClub"]!.entity = null;
        _binder.GetInstance<SelectLetterSignal>().Dispatch(letter);
        Assert.True(letter.isInvalid);
        Assert.Equal(["selected"], _events);
    }

    [Fact]
    public void A_read_letter_is_not_marked_again_and_a_refused_mark_makes_it_unread_again()
    {
        // The letter arrives already read and its club is loaded, so a call on the inbox could
        // only come from marking it again.
        _binder.GetInstance<SelectLetterSignal>().Dispatch(Letter(clubLoaded: true, read: true));
        Assert.Empty(_inbox.Calls);

        _inbox.Fail = true;
        var letter = Letter(clubLoaded: true);
        var updates = new List<LetterVO>();
        _binder.GetInstance<LetterUpdatedSignal>().AddListener(updates.Add);
        var command = new MarkLetterAsReadCommand { letter = letter, inboxService = new Pitchwarden.Game.Mvcs.Inbox.Service.Mock.MockInboxService(),
            letterUpdatedSignal = _binder.GetInstance<LetterUpdatedSignal>(), analyticsService = new RecordingAnalyticsService() };
        // The command is run by hand with a service that refuses, which shows its error path
        // without the rest of the chain.
        command.inboxService = new FailingMark();
        command.Run(null);
        // The service had already set read to true, so false here means the command took it back.
        // The single update tells listeners that the letter changed.
        Assert.False(letter.read);
        Assert.Same(letter, Assert.Single(updates));
    }

    // marks the letter read at once, as the backend service does, then hears a refusal
    private sealed class FailingMark : IInboxService
    {
        public void LoadLetters(Action<List<LetterVO>> success, Action<GSData> error) => error(new GSData());
        public void MarkLetterAsRead(LetterVO letter, Action<LetterVO> success, Action<GSData> error)
        {
            // Setting the flag before the error is the point of this class: if read stayed false,
            // the test would pass even when the command undid nothing.
            letter.read = true;
            error(new GSData().Set("error", "refused"));
        }
        public void LoadSystemMessage(Action<SystemMessageVO?> success, Action<GSData> error) => success(null);
        public void MarkSystemMessageAsRead(SystemMessageVO message, Action success, Action<GSData> error) => success();
        public void SendShopToRemoveAdLetter(Action success, Action<GSData> error) => success();
    }

    /// <summary>
    /// A toast is held back in one case only: a tutorial exists, it isn't finished and its first
    /// sequence isn't done. Without a tutorial null is passed and the other two flags play no part.
    /// The method answers whether the tutorial runs, hence the negated expectation.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, true, true)]
    public void A_pushed_letter_toasts_unless_the_basic_tutorial_runs(bool hasTutorial, bool finished, bool firstDone, bool toast) =>
        Assert.Equal(!toast, LetterRecievedCommand.IsBasicTutorialRunning(hasTutorial
            ? new TutorialInstanceVO { isFinished = finished, isFirstSequenceFinished = firstDone } : null));
}
