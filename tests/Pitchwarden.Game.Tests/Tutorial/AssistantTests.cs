/*
 * Drives the assistant's mediator on a fake clock and checks when it picks a hint and which hints
 * are open to it. The constructor resets the static engine, time and settings; Start then builds a
 * view and a mediator around the models held in the fields. Tests change those models while the
 * mediator is running, advance time with RunSeconds, and read lastHint, or call CollectHints to
 * see the candidates without waiting.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>The assistant on a fake clock: who hears it, when, and which hints it picks.</summary>
public sealed class AssistantTests
{
    private const long Now = 1_800_000_000_000;
    private readonly FakeDeviceClock _clock = new();
    private readonly EmployerInstanceModel _staff = new();
    private readonly ClubModel _clubs = new() { MyClub = new ClubVO { id = "5a0000000000000000000001", name = "Harbour Lions" } };
    private readonly MatchModel _matches = new();
    /// <summary>
    /// Finished from the start, so the tutorial silences the assistant just where a test reopens
    /// it.
    /// </summary>
    private readonly TutorialModel _tutorial = new() { tutorialInstance = new TutorialInstanceVO { isFinished = true } };
    private readonly PlayerModel _players = new();
    private AssistentMediator? _mediator;

    public AssistantTests()
    {
        // Engine, GameTimer and SettingsFacade hold static state, so it is set again for each
        // test; otherwise values left by an earlier one could change the timing or the hints.
        Engine.Reset(_clock);
        Engine.Renderer = new NullRenderer(1280, 720);
        GameTimer.ServerTime = Now;
        SettingsFacade.PushNotificationsActive = true;
    }

    /// <summary>
    /// Takes the account's age in milliseconds and turns it into a creation time, so 0 means an
    /// account created now. The building model is left unset here, and the test that needs it
    /// assigns it afterwards.
    /// </summary>
    private AssistentMediator Start(long ageMs)
    {
        _players.MyPlayer = new PlayerVO { id = "5a0000000000000000000002", creationTimeInMilliseconds = GameTimer.Now - ageMs };
        var root = UiFactory.CreateRoot();
        var view = TutorialTemplates.BuildAssistant(new GameObject("Tutorial", root.GameObject), root.GameObject);
        _mediator = view.GameObject.AddComponent(new AssistentMediator
        {
            view = view, employerInstanceModel = _staff, clubModel = _clubs, lineupModel = new LineupModel(), tutorialModel = _tutorial,
            matchModel = _matches, playerModel = _players,
        });
        // Called by hand once the models are in place, because the mediator works with them from
        // then on.
        _mediator.OnRegister();
        return _mediator;
    }

    /// <summary>
    /// Steps of 0.1 s, ten to the second: 99 s runs 990 frames.
    /// </summary>
    private void RunSeconds(float s) => Engine.RunFrames((int)(s * 10), 0.1f);

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_accounts_older_than_two_days_hear_it_first_after_100_s(long extraMs, bool speaks)
    {
        // An age of exactly SilentAccountAgeMs stays silent, and one millisecond more lets the
        // assistant speak.
        var m = Start(AssistentMediator.SilentAccountAgeMs + extraMs);
        // Stopping at 99 s and then at 101 s brackets the 100 s mark.
        RunSeconds(99);
        Assert.Null(m.lastHint);
        RunSeconds(2);
        Assert.Equal(speaks, m.lastHint != null);
    }

    [Fact]
    public void It_waits_while_the_tutorial_runs_or_a_match_is_near_and_never_repeats_its_last_hint()
    {
        _tutorial.tutorialInstance!.isFinished = false;
        // Twice the silent age, so a silence in this test cannot come from a young account.
        var m = Start(AssistentMediator.SilentAccountAgeMs * 2);
        RunSeconds(101);
        Assert.Null(m.lastHint);
        _tutorial.tutorialInstance.isFinished = true;
        // The manager's own club plays a league match 60 s from now; with the tutorial finished,
        // this is the remaining reason for silence.
        _matches.Add(new MatchVO { id = "5a0000000000000000000009", clubHome = _clubs.MyClub, startTime = GameTimer.Now + 60_000, type = MatchType.league, updateTimeStamp = 1 });
        RunSeconds(100);
        Assert.Null(m.lastHint);
        _matches.RemoveAll();

        // coach and scout hired: the staff hints left are the analyst and the co-coach
        foreach (var (id, category) in new[] { ("5a0000000000000000000011", EmployerCategory.coach), ("5a0000000000000000000012", EmployerCategory.scout) })
            _staff.Add(new EmployerInstanceVO { id = id, employer = new EmployerVO { category = category }, updateTimeStamp = 1 });
        // The order is compared too, so it is part of what CollectHints promises.
        Assert.Equal(["missing_analyst", "missing_co_coach"], m.CollectHints());
        RunSeconds(100);
        var first = m.lastHint;
        Assert.NotNull(first);
        // Two hints are open and one has been shown, so the next must be the other one.
        RunSeconds(131);
        Assert.NotEqual(first, m.lastHint);

        // the only hint left was the last one shown: nothing is said
        _staff.Add(new EmployerInstanceVO { id = "5a0000000000000000000013", employer = new EmployerVO { category = EmployerCategory.analyst }, updateTimeStamp = 1 });
        _staff.Add(new EmployerInstanceVO { id = "5a0000000000000000000014", employer = new EmployerVO { category = EmployerCategory.coCoach }, updateTimeStamp = 1 });
        // With coach, scout, analyst and co-coach hired, the list of candidates is itself empty.
        Assert.Empty(m.CollectHints());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_building_being_upgraded_keeps_the_upgrade_hint_back(bool oneRunning, bool hinted)
    {
        // Account age 0 does not matter here, as CollectHints is called directly and no time
        // passes.
        var m = Start(0);
        var buildings = new Mvcs.Common.Model.BaseModel<Mvcs.Building.Model.Vo.BuildingInstanceVO>();
        var next = new Mvcs.Building.Model.Vo.BuildingVO { id = "stadium_2" };
        buildings.Add(new Mvcs.Building.Model.Vo.BuildingInstanceVO { id = "5a0000000000000000000021", updateTimeStamp = 1,
            building = new Mvcs.Building.Model.Vo.BuildingVO { id = "stadium_1", upgrades = [next] } });
        // This second building has no upgrades of its own; it just occupies the builders when its
        // end time lies 60 s ahead. An end time of 0 means nothing is running. In the busy case
        // the hint must go, although the stadium could still be upgraded to stadium_2.
        buildings.Add(new Mvcs.Building.Model.Vo.BuildingInstanceVO { id = "5a0000000000000000000022", updateTimeStamp = 1,
            building = new Mvcs.Building.Model.Vo.BuildingVO { id = "mall_1" }, endTime = oneRunning ? GameTimer.Now + 60_000 : 0 });
        m.buildingInstanceModel = buildings;
        Assert.Equal(hinted, m.CollectHints().Contains("missing_building_upgrade"));
    }
}
