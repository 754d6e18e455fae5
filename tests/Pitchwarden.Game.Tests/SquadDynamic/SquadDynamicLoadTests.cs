/*
 * Follows squad-dynamic data from backend record to model: reading it, computing the own club's
 * values, invalidating them and deciding when to ask the service. The tests share one set of
 * models, wired in the constructor around an own club with a single player. A fake service logs
 * its requests and answers at once, so a command is finished when Run returns. The update signal
 * is recorded too, which shows when a result is announced and when it isn't.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Controller;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Service.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Service.Mock;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.SquadDynamic;

/// <summary>The squad-dynamic readers, the model's invalidation and the load command's three roads.</summary>
public sealed class SquadDynamicLoadTests
{
    /// <summary>
    /// The engine reads this same clock, so advancing it in a test lets held records grow old.
    /// </summary>
    private readonly FakeDeviceClock _clock = new();
    private readonly ClubModel _clubs = new();
    private readonly ConfigurationModel _configuration = new();
    private readonly FieldPlayerModel _players = new();
    private readonly SquadDynamicsUpdatedSignal _updated = new();
    private readonly EmployerInstanceModel _staff = new();
    private readonly SquadDynamicModel _model;
    private readonly FakeService _service = new();
    private readonly List<SquadDynamicVO> _announced = new();
    private readonly ClubVO _myClub = new() { id = "mine", updateTimeStamp = 1 };

    public SquadDynamicLoadTests()
    {
        Engine.Reset(_clock);
        GameTimer.ResetClock();
        _clubs.MyClub = _myClub;
        _model = new SquadDynamicModel
        {
            squadDynamicUpdated = _updated, configurationModel = _configuration, clubModel = _clubs, fieldPlayerModel = _players, employerInstanceModel = _staff,
        };
        // Attached before any test body runs, so no announcement is missed.
        _updated.AddListener(_announced.Add);
        // This one player makes the own club's results easy to follow: morale 7 gives 70 with the
        // formula in Config.
        _players.Add(new FieldPlayerVO { id = "p", club = _myClub, updateTimeStamp = 1, moral = 7 });
    }

    private static SquadDynamicConfigurationVO Config() => new()
    {
        fields = { new SquadDynamicFieldsProperties { key = "morale", influence = 10, min = -100, max = 100, formula = "totalMorale * 10" } },
    };

    /// <summary>
    /// Runs the load command for a club and returns the success flag it reports. The flag starts as
    /// null, so a command that hasn't called back by the time Run returns throws here instead of
    /// passing for a failure.
    /// </summary>
    private bool Load(ClubVO club)
    {
        bool? released = null;
        new LoadSquadDynamicsCommand
        {
            clubModel = _clubs, squadDynamicModel = _model, squadDynamicService = _service, squadDynamicsUpdatedSignal = _updated, club = club,
        }.Run(r => released = r);
        return released ?? throw new InvalidOperationException("the command is still running");
    }

    [Fact]
    public void The_property_reads_fields_in_key_order_and_without_fields_gives_none()
    {
        // The fields keep the order of the record, teamplay before age, and aren't sorted. A
        // missing number such as youthplayersMax reads as 0, and a record without fields gives an
        // empty list rather than null.
        var c = new SquadDynamicPropertyDeserializer().Deserialize(GSData.FromJson(
            """{"ageOptimal":26,"employeesMax":4.5,"formulaCompetitionSum":"diff","fields":{"teamplay":{"influence":3,"min":-10,"max":10,"formula":"1"},"age":{"influence":5}}}"""))!;
        Assert.Equal(26d, c.ageOptimal);
        Assert.Equal(4.5, c.employeesMax);
        Assert.Equal(0d, c.youthplayersMax);
        Assert.Equal(["teamplay", "age"], c.fields.Select(f => f.key));
        Assert.Equal((3, -10, 10, "1"), (c.fields[0].influence, c.fields[0].min, c.fields[0].max, c.fields[0].formula));
        Assert.Empty(new SquadDynamicPropertyDeserializer().Deserialize(GSData.FromJson("""{"ageOptimal":26}"""))!.fields);
    }

    [Fact]
    public void A_snapshot_record_is_a_new_object_and_a_plain_one_updates_the_shared_one()
    {
        var reader = new SquadDynamicDeserializer(_model);
        // An influence is matched to its property by the suffix "Influence". moraleInfluence has
        // no morale value beside it and so gives no property, competition has no influence and
        // gets 0, and x is ignored.
        var shared = reader.Deserialize(GSData.FromJson(
            """{"_id":{"$oid":"other"},"moraleInfluence":5,"legendary":10,"captain":20,"captainInfluence":3,"competition":30,"leadership":40,"x":1}"""))!;
        Assert.Same(_model.GetByClubId("other"), shared);
        Assert.False(shared.isSnapshot);
        // sorted by first letter; keys sharing it keep record order
        Assert.Equal(["captain", "competition", "legendary", "leadership"], shared.properties.Select(p => p.key));
        Assert.Equal((20, 3), (shared.properties[0].value, shared.properties[0].influence));
        Assert.Equal(0, shared.properties[1].influence);
        Assert.NotNull(shared.readTimeMs);

        // Uses the same club id on purpose: the snapshot holds one property, and the shared record
        // must still have its four afterwards.
        var snapshot = reader.Deserialize(GSData.FromJson("""{"_id":{"$oid":"other"},"isSnapshot":true,"morale":1}"""))!;
        Assert.NotSame(shared, snapshot);
        Assert.True(snapshot.isSnapshot);
        Assert.Equal(4, _model.GetByClubId("other").properties.Count);
    }

    [Fact]
    public void Invalidate_empties_the_stamp_recomputes_the_own_one_and_announces_it()
    {
        _configuration.SquadDynamicConfiguration = Config();
        // The first calculation gives 70 and announces nothing, so the single announcement found
        // below comes from Invalidate.
        var mine = _model.CalculateMySquadDynamic();
        _model.Current = mine;
        mine.updateTimeStamp = 5;
        // Changing the morale after the calculation makes a recomputation visible: 9 * 10 = 90,
        // written into the same object that was handed out before.
        _players.GetByClubId("mine")[0].moral = 9;
        _model.Invalidate(_myClub);
        Assert.Null(mine.updateTimeStamp);
        Assert.Equal(90, mine.properties.Single().value);
        Assert.Same(mine, _announced.Single());
        // The cast picks the overload that takes a club. A null club is ignored without another
        // announcement.
        _model.Invalidate((ClubVO?)null);
        Assert.Single(_announced);
    }

    /// <summary>
    /// A maximum of 2.5 is cut to 2, not rounded up, so three hired people count as two. With a
    /// maximum of 4 all three count, and with 0 none do.
    /// </summary>
    [Theory]
    [InlineData(2.5, 3, 2)]
    [InlineData(4, 3, 3)]
    [InlineData(0, 3, 0)]
    public void The_staff_count_is_the_hired_staff_up_to_the_truncated_maximum(double employeesMax, int hired, int expected)
    {
        _configuration.SquadDynamicConfiguration = new SquadDynamicConfigurationVO
        {
            employeesMax = employeesMax,
            fields = { new SquadDynamicFieldsProperties { key = "employees", influence = 10, min = -100, max = 100, formula = "staffCount" } },
        };
        // Each person needs an id of their own, or the model could not hold them as separate
        // entries.
        for (var i = 0; i < hired; i++) _staff.Add(new EmployerInstanceVO { id = "e" + i, updateTimeStamp = 1 });
        Assert.Equal(expected, _model.CalculateMySquadDynamic().properties.Single().value);
    }

    [Fact]
    public void With_a_configuration_the_own_club_is_computed_without_the_backend()
    {
        // The configuration is what chooses the local road: with it the own club is computed from
        // its players, 7 * 10 = 70, and the service sees no request.
        _configuration.SquadDynamicConfiguration = Config();
        Assert.True(Load(_myClub));
        Assert.Empty(_service.Requests);
        Assert.Same(_model.GetByClubId("mine"), _model.Current);
        Assert.Equal(70, _model.Current!.properties.Single().value);
        Assert.Same(_model.Current, _announced.Single());
    }

    [Fact]
    public void Without_a_configuration_the_own_club_is_asked_for_and_becomes_current()
    {
        // No configuration is set, so the formulas are missing and the service has to answer; its
        // very object becomes Current.
        _service.Answer = new SquadDynamicVO { id = "mine", updateTimeStamp = 1 };
        Assert.True(Load(_myClub));
        Assert.Equal(["mine"], _service.Requests);
        Assert.Same(_service.Answer, _model.Current);
    }

    [Fact]
    public void Another_club_is_reused_within_a_minute_and_asked_for_again_once_invalidated()
    {
        var other = new ClubVO { id = "other", updateTimeStamp = 1 };
        // The record for the other club is given a stamp and a read time of now, so that it counts
        // as loaded and fresh. After 59 seconds it is still reused.
        var held = _model.GetByClubId("other");
        held.updateTimeStamp = GameTimer.Now;
        held.readTimeMs = GameTimer.Now;
        _clock.Advance(TimeSpan.FromSeconds(59));
        Assert.True(Load(other));
        Assert.Empty(_service.Requests);

        // Emptying the stamp forces a new request although the read time is less than a minute
        // old.
        _model.Invalidate(other);
        _service.Answer = held;
        Assert.True(Load(other));
        Assert.Equal(["other"], _service.Requests);
        // Another club's values must not become Current, which belongs to the own club.
        Assert.Null(_model.Current);

        // Read time and stamp are both set again, so the request that follows 61 seconds later can
        // be due to age alone and not to the earlier invalidation.
        held.readTimeMs = GameTimer.Now;
        held.updateTimeStamp = 1;
        _clock.Advance(TimeSpan.FromSeconds(61));
        Assert.True(Load(other));
        Assert.Equal(2, _service.Requests.Count);
    }

    [Fact]
    public void A_backend_error_fails_the_command_and_the_mock_answer_never_becomes_current()
    {
        _service.Error = new GSData().Set("error", "down");
        Assert.False(Load(new ClubVO { id = "other" }));
        bool? released = null;
        // Built by hand because Load is tied to the fake service. The command succeeds for the own
        // club, yet Current stays null.
        new LoadSquadDynamicsCommand
        {
            clubModel = _clubs, squadDynamicModel = _model, squadDynamicService = new MockSquadDynamicService(), squadDynamicsUpdatedSignal = _updated,
            club = _myClub,
        }.Run(r => released = r);
        Assert.True(released);
        Assert.Null(_model.Current);
    }

    [Fact]
    public void The_start_up_step_stores_the_configuration_or_fails()
    {
        var step = new LoadSquadDynamicPropertiesCommand { squadDynamicService = _service, configurationModel = _configuration };
        bool? released = null;
        step.Run(r => released = r);
        Assert.True(released);
        Assert.NotNull(_configuration.SquadDynamicConfiguration);
        // The error is set after a successful run, and a new command then has to report false,
        // replacing the true left in the variable.
        _service.Error = new GSData().Set("error", "down");
        step = new LoadSquadDynamicPropertiesCommand { squadDynamicService = _service, configurationModel = _configuration };
        step.Run(r => released = r);
        Assert.False(released);
    }

    /// <summary>
    /// Calls back before returning, which Load relies on. A set error takes precedence over an
    /// answer, and club requests are logged even when they fail.
    /// </summary>
    private sealed class FakeService : ISquadDynamicService
    {
        public List<string> Requests { get; } = new();
        public SquadDynamicVO? Answer { get; set; }
        public GSData? Error { get; set; }

        public void LoadSquadDynamic(ClubVO club, Action<SquadDynamicVO> successCallback, Action<GSData>? errorCallback)
        {
            Requests.Add(club.id!.ToString());
            // Without a prepared answer it sends back an empty record that carries the requested
            // club's id.
            if (Error != null) errorCallback?.Invoke(Error);
            else successCallback(Answer ?? new SquadDynamicVO { id = club.id });
        }

        public void LoadProperties(Action<SquadDynamicConfigurationVO> successCallback, Action<GSData>? errorCallback)
        {
            if (Error != null) errorCallback?.Invoke(Error);
            else successCallback(new SquadDynamicConfigurationVO());
        }
    }
}
