/*
 * Runs the finish, start and two load commands against an in-memory service and checks what they
 * send, store, announce and release. Each test builds a command around the shared fields through a
 * small factory, and Run executes it and hands back the value it released with. The fake service
 * logs the call and then answers at once, or holds the answer until the test delivers it. Service
 * settings such as Error, Answer and Hold therefore have to be set before the command runs. xUnit
 * builds a new instance of the class for each test case, so logs and models start empty.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Controller;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.ClubPreparation;

public sealed class ClubPreparationCommandTests
{
    /// <summary>
    /// Logs each request and answers it with success, or with Error when that is set. The choice
    /// between the two is made when the request comes in, while Answer and Config are read only
    /// when the success callback runs.
    /// </summary>
    private sealed class FakeService : IClubPreparationService
    {
        public readonly List<string> Calls = new();
        public GSData? Error;
        public ClubPreparationInstanceVO? Answer;
        public ClubPreparationConfigurationVO? Config = new() { maxSlotCount = 3 };
        public bool Hold;
        /// <summary>
        /// Holds one answer only: a second held request would overwrite the first. The test invokes
        /// it to play the late reply.
        /// </summary>
        public Action? Pending;

        public void LoadClubPreparationInstance(ClubVO club, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) =>
            Answer_("load", () => callback(Answer), errorCallback);

        public void LoadClubPreparations(Action<ClubPreparationConfigurationVO?, List<ClubPreparationVO>> callback, Action<GSData>? errorCallback) =>
            Answer_("catalogue", () => callback(Config, [new ClubPreparationVO { preparationId = "press", loca_key = "k" }]), errorCallback);

        public void StartClubPreparationInstance(ClubVO club, string preparationId, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) =>
            Answer_("start " + preparationId, () => callback(Answer), errorCallback);

        /// <summary>
        /// Hands back the very instance it was given and ignores Answer, so tests can compare by
        /// reference after a finish.
        /// </summary>
        public void FinishClubPreparationInstance(ClubPreparationInstanceVO instance, int usePremium, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) =>
            Answer_("finish " + usePremium, () => callback(instance), errorCallback);

        private void Answer_(string call, Action success, Action<GSData>? error)
        {
            // Logged before the outcome is chosen, so refused and held requests also show up in
            // Calls.
            Calls.Add(call);
            Action answer = Error is { } e ? () => error?.Invoke(e) : success;
            if (Hold) Pending = answer;
            else answer();
        }
    }

    private readonly FakeService _service = new();
    private readonly RecordingAnalyticsService _analytics = new();
    private readonly ClubPreparationInstanceModel _instances = new();
    private readonly ClubPreparationInstanceUpdatedSignal _updated = new();
    private readonly OpenShopSignal _shop = new();
    private readonly List<Currency> _shopsOpened = new();
    private readonly PlayerModel _players = new();
    private readonly ClubVO _club = new() { id = ObjectId.FromString("c1") };

    public ClubPreparationCommandTests()
    {
        Engine.Reset(new FakeDeviceClock());
        _shop.AddListener(c => _shopsOpened.Add(c));
    }

    /// <summary>
    /// Builds a fresh, unfinished instance on each call, with the same club and id. The cost of 30
    /// matches the premium the tests pass to Finish.
    /// </summary>
    private ClubPreparationInstanceVO Running() => new()
    {
        club = _club, id = ObjectId.FromString("i1"), preparation = new ClubPreparationVO { preparationId = "press" }, prematureFinishCost = 30,
    };

    /// <summary>
    /// Replaces the current player with one holding the given coins, so the balance applies from
    /// the moment the command is built, not from when it runs.
    /// </summary>
    private FinishClubPreparationInstanceCommand Finish(ClubPreparationInstanceVO instance, int premium, long coins)
    {
        _players.MyPlayer = new PlayerVO { id = ObjectId.FromString("p1"), currency2 = coins };
        return new FinishClubPreparationInstanceCommand
        {
            clubPreparationModel = _instances, clubPreparationService = _service, clubPreparationUpdatedSignal = _updated, instance = instance,
            usePremium = premium, analyticsService = _analytics, openShopSignal = _shop, playerModel = _players,
        };
    }

    /// <summary>
    /// Returns null while the command has not released yet, which is how a test sees that it still
    /// waits for an answer; otherwise the flag it released with.
    /// </summary>
    private static bool? Run(Command command)
    {
        bool? released = null;
        command.Run(r => released = r);
        return released;
    }

    /// <summary>
    /// The balance is compared with the cost inclusively: 30 coins pay for 30, while 29 open the
    /// shop for currency2, send nothing and leave the instance unfinished.
    /// </summary>
    [Theory]
    [InlineData(29L, false)]
    [InlineData(30L, true)]
    public void A_premium_finish_needs_the_coins_first(long coins, bool sent)
    {
        var instance = Running();
        Run(Finish(instance, 30, coins));
        Assert.Equal(sent ? ["finish 30"] : [], _service.Calls);
        Assert.Equal(sent ? [] : [Currency.currency2], _shopsOpened);
        Assert.Equal(sent, instance.isFinished);
    }

    [Fact]
    public void A_free_finish_passes_without_coins_and_a_second_press_sends_nothing()
    {
        _service.Hold = true;
        var instance = Running();
        // Null shows the command still waiting, yet the finished flag is already set. That early
        // flag is what stops the second press: it releases with true and adds no request to the
        // log.
        Assert.Null(Run(Finish(instance, 0, 0)));
        Assert.True(instance.isFinished);
        Assert.True(Run(Finish(instance, 0, 0)));
        Assert.Equal(["finish 0"], _service.Calls);
        // Delivering the one held answer produces exactly one design event, and no currency event
        // because the premium was 0.
        _service.Pending!();
        Assert.Equal(["SendDesignEvent clubPreparation:finish:press 1"], _analytics.Calls);
    }

    [Fact]
    public void A_premium_finish_reports_the_coins_before_the_design_event()
    {
        var instance = Running();
        var announced = new List<ClubPreparationInstanceVO>();
        _updated.AddListener(announced.Add);
        Assert.True(Run(Finish(instance, 30, 30)));
        // The list comparison also fixes the order: currency event first, design event second.
        Assert.Equal(["SendCurrencyEvent currency2 30 clubPreparation:finish:press", "SendDesignEvent clubPreparation:finish:press 1"], _analytics.Calls);
        Assert.Equal([instance], announced);
        // The test never adds the instance to the model itself, so finding it here shows that the
        // finish stored it.
        Assert.Same(instance, _instances.Get(_club.id!));
    }

    /// <summary>
    /// An error answer must undo the flag that was set before sending, or the preparation could not
    /// be finished again. Only 9002 opens the shop. The 100 coins cover the cost of 30, so the shop
    /// opens because of the answer and not because of the check made before sending.
    /// </summary>
    [Theory]
    [InlineData(6002, false)]
    [InlineData(9002, true)]
    [InlineData(0, false)]
    public void A_refused_finish_takes_the_finished_flag_back(int code, bool opensShop)
    {
        _service.Error = new GSData().Set("ErrorCode", (long)code);
        var instance = Running();
        Assert.False(Run(Finish(instance, code == 6002 ? 0 : 30, 100)));
        Assert.False(instance.isFinished);
        Assert.Equal(opensShop ? [Currency.currency2] : [], _shopsOpened);
        Assert.Empty(_analytics.Calls);
    }

    private StartClubPreparationInstanceCommand Start(string id) => new()
    {
        clubPreparationModel = _instances, clubPreparationService = _service, clubPreparationUpdatedSignal = _updated, club = _club,
        preparationId = id, analyticsService = _analytics,
    };

    /// <summary>
    /// The fake's Answer stays null here: the command still releases with true and reports its
    /// design event, but the model keeps no instance for the club. An error answer turns the
    /// release into false.
    /// </summary>
    [Fact]
    public void A_start_sends_without_checks_and_an_answer_without_instance_changes_nothing()
    {
        Assert.True(Run(Start("press")));
        Assert.Equal(["start press"], _service.Calls);
        Assert.Null(_instances.Get(_club.id!));
        Assert.Equal(["SendDesignEvent clubPreparation:start:press 1"], _analytics.Calls);
        _service.Error = new GSData().Set("ErrorCode", 1101L);
        Assert.False(Run(Start("press")));
    }

    [Fact]
    public void Step_37_loads_once_and_step_38_loads_every_time()
    {
        var catalogue = new ClubPreparationConfigurationModel();
        var steps = new List<string>();
        var loginStep = new LoginStepStartedSignal();
        loginStep.AddListener((key, _) => steps.Add(key));
        // Builds a new command per call, so only the shared catalogue can tell the second run that
        // loading is already done.
        LoadClubPreparationsCommand Step37() => new()
        {
            model = catalogue, clubPreparationService = _service, clubPreparationConfigurationUpdatedSignal = new ClubPreparationConfigurationUpdatedSignal(), loginStepStarted = loginStep,
        };
        Assert.True(Run(Step37()));
        Assert.True(Run(Step37()));
        Assert.Equal(["catalogue"], _service.Calls);
        Assert.Equal(["press"], catalogue.GetAll().Select(p => p.preparationId));

        var clubs = new ClubModel { MyClub = _club };
        // Both runs get this same instance, yet the service is asked each time: an instance
        // already held does not spare the request.
        _service.Answer = Running();
        LoadClubPreparationInstanceCommand Step38() => new()
        {
            clubPreparationModel = _instances, clubPreparationService = _service, clubPreparationUpdatedSignal = _updated, clubModel = clubs, loginStepStarted = loginStep,
        };
        Assert.True(Run(Step38()));
        Assert.True(Run(Step38()));
        Assert.Equal(["catalogue", "load", "load"], _service.Calls);
        // The catalogue step is announced once for its two runs, since the skipped run announces
        // nothing, while the instance step is announced on both of its runs.
        Assert.Equal(["login_step_load_club_preparations", "login_step_load_club_preparations_instances", "login_step_load_club_preparations_instances"], steps);
        _service.Error = new GSData().Set("error", "down");
        Assert.False(Run(Step38()));
    }
}
