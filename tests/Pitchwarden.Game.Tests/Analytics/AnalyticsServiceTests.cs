/*
 * Drives the analytics service and checks which of two channels an event reaches: the product
 * channel (GameAnalytics) or the attribution channel (AppsFlyer). Both are static recorders that
 * also write lines to a shared text record, so the constructor resets them and Dispose clears them
 * again around every test case. Most event tests set a user id first, because the service drops
 * events sent before it. The rest cover tutorial rules, the hash and equality of those rules, and
 * how conversion data becomes an install source and a registered fan.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Impl;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Fan.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Analytics;

/// <summary>The analytics service over the two recording stand-ins and their shared record.</summary>
public sealed class AnalyticsServiceTests : IDisposable
{
    /// <summary>
    /// The id of the signed-in manager; conversion data whose click id equals it must not register
    /// a fan.
    /// </summary>
    private const string OwnId = "own-manager";
    private const string FanCampaign = "season18_fan_link_campaignid";

    private readonly TempFolder _folder = new();
    private readonly List<(LogLevel Level, string Message)> _logs = new();
    private readonly List<string> _fans = new();
    private readonly ConfigurationModel _configuration = new();
    private readonly AnalyticsService _service;

    public AnalyticsServiceTests()
    {
        // The host is built for its effect on the engine, so the reference is dropped. Its clock
        // stands still at this moment, which gives every recorded line the same time stamp.
        _ = new HeadlessHost(new FakeDeviceClock(new DateTime(2026, 12, 27, 14, 3, 11, 204, DateTimeKind.Utc)));
        DataFolder.Root = _folder.Path;
        Prefs.Load(_folder.File(DataFolder.PrefsFileName));
        GameAnalytics.Reset();
        AppsFlyer.Reset();
        Log.MessageReceived += OnLog;
        var fanSignal = new RegisterFanSignal();
        // Every fan id the service signals lands in this list, in order.
        fanSignal.AddListener(_fans.Add);
        _service = new AnalyticsService
        {
            registerFanSignal = fanSignal,
            playerModel = new PlayerModel { MyPlayer = new PlayerVO { id = OwnId } },
            configurationModel = _configuration,
        };
    }

    public void Dispose()
    {
        // The log event is static and would otherwise keep calling this finished test instance.
        Log.MessageReceived -= OnLog;
        GameAnalytics.Reset();
        AppsFlyer.Reset();
        Engine.Shutdown();
        GS.Reset();
        _folder.Dispose();
    }

    private void OnLog(LogLevel level, string message, string _) => _logs.Add((level, message));

    /// <summary>
    /// The file may not exist when nothing has been recorded yet; that reads as an empty record.
    /// </summary>
    private string[] Record() => File.Exists(AnalyticsLog.FilePath) ? File.ReadAllLines(AnalyticsLog.FilePath) : [];

    [Fact]
    public void Events_before_the_first_user_id_are_dropped_and_the_id_is_given_before_the_service_starts()
    {
        // No user id is set yet, so these three events are lost and are not queued for later. The
        // Facebook id below is different: it takes effect at once and sets dimension 01.
        _service.SendDesignEvent("fans:share", 1);
        _service.SendCurrencyEvent(Currency.currency2, 5, "scouting:buy");
        _service.SendProgressionEvent(ProgressionStatus.Complete, "tutorial");
        _service.SetFacebookId("fb-1");
        Assert.Empty(GameAnalytics.DesignEvents);
        Assert.Empty(GameAnalytics.ProgressionEvents);
        Assert.Equal("FaceBookUser", GameAnalytics.CustomDimension01);

        // The first id starts the product service. The second one changes the attribution id
        // alone, so the product service keeps "first".
        _service.SetUserId("first");
        _service.SendDesignEvent("fans:share", 1);
        _service.SetUserId("second");

        Assert.Equal([new AnalyticsDesignEvent("fans:share", 1)], GameAnalytics.DesignEvents);
        Assert.Equal("first", GameAnalytics.CustomUserId);
        Assert.Equal("second", AppsFlyer.CustomerUserId);
        Assert.Empty(AppsFlyer.InAppEvents);
        // The order is what matters here: the custom id comes before "init sdk", and the Facebook
        // lines come before both. The events dropped at the start have no line at all.
        Assert.Equal([
            "2026-12-27T14:03:11.204Z product user facebookId \"fb-1\"",
            "2026-12-27T14:03:11.204Z product dimension 01 \"FaceBookUser\"",
            "2026-12-27T14:03:11.204Z product user customId \"first\"",
            "2026-12-27T14:03:11.204Z product init sdk true",
            "2026-12-27T14:03:11.204Z attribution user customerUserId \"first\"",
            "2026-12-27T14:03:11.204Z product design fans:share 1",
            "2026-12-27T14:03:11.204Z attribution user customerUserId \"second\"",
        ], Record());
    }

    /// <summary>
    /// Columns are the call, the product path and value, then the attribution name and quantity; a
    /// null path or name means that channel gets nothing. A missing tutorial or step id leaves an
    /// empty segment but keeps its colon, as in "tutorial:finishedStep:t1:". The short progression
    /// form puts its level 3 in the path and sends the value 1, while the long form sends its own
    /// value, 70.
    /// </summary>
    public static TheoryData<Action<IAnalyticsService>, string?, float, string?, string?> Sends => new()
    {
        { s => s.SendDesignEvent("a:b", 1, true, true), "a:b", 1, "a:b", "1" },
        { s => s.SendDesignEvent("a:b", 2.5f, false, true), null, 0, "a:b", "2.5" },
        { s => s.SendAdWatchedEvent(), null, 0, "af_ad_watched", "1" },
        { s => s.SendCurrencyEvent(Currency.currency2, 50, "scouting:buy"), "currencySpent:currency2:scouting:buy", 50, null, null },
        { s => s.SendGameProgressionEvent("reachedLeagueStep", 3), "progression:reachedLeagueStep:3", 1, null, null },
        { s => s.SendGameProgressionEvent("Currency2", "Weekly", 3, 70, true, false), "progression:Currency2:Weekly:3", 70, null, null },
        { s => s.SendTutorialEvent("finishedStep", "t1", null, true, true), "tutorial:finishedStep:t1:", 1, "tutorial:finishedStep:t1:", "1" },
        { s => s.SendTutorialEvent("start", null, true, false), "tutorial:start:", 1, null, null },
    };

    [Theory]
    [MemberData(nameof(Sends))]
    public void Each_send_forms_its_path_and_reaches_its_channels(Action<IAnalyticsService> send, string? productPath, float productValue,
        string? attributionName, string? quantity)
    {
        // Without an id the service would drop the event and every row with an expected event
        // would fail.
        _service.SetUserId("u");
        send(_service);
        Assert.Equal(productPath == null ? [] : [new AnalyticsDesignEvent(productPath, productValue)], GameAnalytics.DesignEvents);
        if (attributionName == null) Assert.Empty(AppsFlyer.InAppEvents);
        else
        {
            var sent = Assert.Single(AppsFlyer.InAppEvents);
            Assert.Equal(attributionName, sent.Name);
            Assert.Equal(new Dictionary<string, string> { ["af_quantity"] = quantity! }, sent.Values);
        }
    }

    [Fact]
    public void The_service_spells_out_every_operation_rather_than_falling_back_on_the_silent_defaults()
    {
        // The interface has default bodies, so a method the service forgot would still compile and
        // do nothing. The map gives the method that really runs for each interface member, and its
        // declaring type shows whether the service wrote it.
        var map = typeof(AnalyticsService).GetInterfaceMap(typeof(IAnalyticsService));
        Assert.All(map.TargetMethods, m => Assert.Equal(typeof(AnalyticsService), m.DeclaringType));
    }

    [Fact]
    public void A_failing_attribution_service_is_logged_and_never_reaches_the_caller()
    {
        AppsFlyer.FailCalls = true;
        _service.SetUserId("u");
        _service.SendDesignEvent("a", 1, true, true);
        _service.LoadConversionData();
        Assert.Single(GameAnalytics.DesignEvents);
        // One error for each of the three calls: the user id, the attribution half of the design
        // event and the conversion data. The product half of the design event still went through.
        Assert.Equal(3, _logs.Count(l => l.Level >= LogLevel.Error));
    }

    [Theory]
    [InlineData(ProgressionStatus.Start, AnalyticsProgressionStatus.Start)]
    [InlineData(ProgressionStatus.Fail, AnalyticsProgressionStatus.Fail)]
    [InlineData((ProgressionStatus)7, AnalyticsProgressionStatus.Start)]
    public void An_unknown_progression_status_starts(ProgressionStatus status, AnalyticsProgressionStatus expected)
    {
        _service.SetUserId("u");
        _service.SendProgressionEvent(status, "p");
        // 7 is outside the enum as well, and an unknown resource flow falls back to Source just as
        // an unknown status falls back to Start.
        _service.SendRessourceEvent((ResourceFlowType)7, "currency1", 5, "shop", "pack");
        Assert.Equal([new AnalyticsProgressionEvent(expected, "p")], GameAnalytics.ProgressionEvents);
        Assert.Equal(AnalyticsResourceFlow.Source, Assert.Single(GameAnalytics.ResourceEvents).Flow);
    }

    // rule 0: {finishedStep, *, *}; rule 1: {startSequence, *} without a step
    [Theory]
    [InlineData("finishedStep", "intro", "3", true)]
    [InlineData("finishedStep", "intro", null, true)]
    [InlineData("finishedStep", null, null, true)]
    [InlineData("startSequence", null, null, true)]
    [InlineData("startSequence", "intro", null, true)]
    [InlineData("startSequence", "intro", "3", false)]
    [InlineData("*", "intro", "3", false)]
    [InlineData("skipped", "intro", "3", false)]
    public void Tutorial_events_go_to_attribution_when_a_rule_matches(string action, string? tutorialId, string? stepId, bool toAttribution)
    {
        // In a rule "*" matches any value, a missing one included, so {finishedStep, *, *} takes
        // an event with no ids. A field left null matches only a missing value, which is why
        // startSequence with step "3" fails. A "*" in the event itself is no wildcard.
        _configuration.AnalyticsConfiguration = new AnalyticsConfigurationVO
        {
            tutorialAnalyticsConfiguration =
            [
                new TutorialAnalyticsConfigurationVO { action = "finishedStep", tutorialId = "*", stepId = "*" },
                new TutorialAnalyticsConfigurationVO { action = "startSequence", tutorialId = "*" },
            ],
        };
        _service.SetUserId("u");
        // Picks the overload by how many ids the row has, so the shorter forms are tested as
        // callers use them.
        if (stepId != null) _service.SendTutorialEvent(action, tutorialId, stepId);
        else if (tutorialId != null) _service.SendTutorialEvent(action, tutorialId);
        else _service.SendTutorialEvent(action);
        // The product channel gets the event whether or not a rule matches; the rules decide about
        // attribution alone.
        Assert.Single(GameAnalytics.DesignEvents);
        Assert.Equal(toAttribution, AppsFlyer.InAppEvents.Count == 1);
    }

    [Fact]
    public void Without_a_configuration_no_tutorial_event_goes_to_attribution()
    {
        _service.SetUserId("u");
        _service.SendTutorialEvent("finishedStep", "intro", "3");
        Assert.Equal("tutorial:finishedStep:intro:3", Assert.Single(GameAnalytics.DesignEvents).Name);
        Assert.Empty(AppsFlyer.InAppEvents);
    }

    [Theory]
    [InlineData(null, null, null)]
    [InlineData("finishedStep", null, null)]
    [InlineData("finishedStep", "intro", "3")]
    [InlineData(null, "*", "")]
    public void A_rule_hashes_its_three_fields_in_order_with_null_as_zero(string? action, string? tutorialId, string? stepId)
    {
        // String hash codes differ from one process to the next, so the expected value is worked
        // out at run time and cannot be a constant.
        static int H(string? s) => s?.GetHashCode(StringComparison.Ordinal) ?? 0;
        // The sum may overflow int and has to wrap just as the rule's own hash does.
        var expected = unchecked(((17 * 31 + H(action)) * 31 + H(tutorialId)) * 31 + H(stepId));
        var rule = new TutorialAnalyticsConfigurationVO { action = action, tutorialId = tutorialId, stepId = stepId };
        Assert.Equal(expected, rule.GetHashCode());
        // With three null fields the hash is a fixed number: 17 * 31 = 527, * 31 = 16337, * 31 =
        // 506447.
        Assert.Equal(506447, new TutorialAnalyticsConfigurationVO().GetHashCode());
        // Two separate instances with the same fields are equal, so rules compare by value.
        Assert.True(rule == new TutorialAnalyticsConfigurationVO { action = action, tutorialId = tutorialId, stepId = stepId });
        Assert.False(rule.Equals(null));
        Assert.False(rule.Equals((object)"finishedStep"));
    }

    /// <summary>
    /// Columns are the delivered JSON, the expected install source and the expected fan. "Organic"
    /// is matched with its capital: the lower-case row goes on to the campaign and yields "fan".
    /// Source and fan are decided apart, so an organic install can still register its inviter, and
    /// so can the row whose is_fb "yes" cannot be read and gives no source. An empty click id or
    /// the manager's own registers nobody.
    /// </summary>
    public static TheoryData<string?, string?, string?> Conversions => new()
    {
        { null, "organic", null },
        { """{"af_status":"Organic"}""", "organic", null },
        { """{"af_status":"Non-organic","is_fb":"true"}""", "facebook", null },
        { """{"af_status":"Non-organic","is_fb":true}""", "facebook", null },
        { """{"af_status":"Non-organic","is_fb":0,"campaign":"other"}""", "other", null },
        { """{"af_status":"Non-organic","campaign":"season18_fan_link_campaignid","clickid":"inviter"}""", "fan", "inviter" },
        { """{"af_status":"Non-organic","campaign":"season18_fan_link_campaignid","clickid":"own-manager"}""", "fan", null },
        { """{"af_status":"Organic","campaign":"season18_fan_link_campaignid","clickid":"inviter"}""", "organic", "inviter" },
        { """{"af_status":"organic","campaign":"season18_fan_link_campaignid","clickid":""}""", "fan", null },
        { """{"af_status":"Non-organic","is_fb":"yes","campaign":"season18_fan_link_campaignid","clickid":"inviter"}""", null, "inviter" },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void Conversion_data_sets_the_install_source_and_registers_a_fan_of_another_manager(string? json, string? source, string? fan)
    {
        AppsFlyer.ConversionData = json == null ? null : ToMap(json);
        _service.LoadConversionData();
        Assert.Equal(source, GameAnalytics.CustomDimension02);
        Assert.Equal(fan == null ? [] : [fan], _fans);
        // An error is logged exactly when no source could be worked out.
        Assert.Equal(source == null ? 1 : 0, _logs.Count(l => l.Level >= LogLevel.Error));
        Assert.Contains(Record(), l => l.Contains(" attribution conversionData delivered ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_conversion_data_error_is_only_logged()
    {
        // A failed load leaves the install source unset, whereas a load that delivers no data
        // counts as organic.
        AppsFlyer.ConversionDataError = "no network";
        _service.LoadConversionData();
        Assert.Null(GameAnalytics.CustomDimension02);
        Assert.Contains(_logs, l => l.Level == LogLevel.Error && l.Message == "Cannot load conversion data: no network");
    }

    /// <summary>
    /// Parsing through GSData gives the map real JSON types, so the rows can offer is_fb as a
    /// string, a boolean or a number.
    /// </summary>
    private static Dictionary<string, object?> ToMap(string json) =>
        GSData.FromJson(json).BaseData.ToDictionary(p => p.Key, p => p.Value);
}
