/*
 * Covers the report on the next opponent from loading to display. MatchPreparationTests checks the
 * text groups, the freshness rule, the model's placeholders and what the analyst's level reveals.
 * MatchPreparationRecordTests reads a JSON report into the instance the model already holds.
 * MatchPreparationMediatorTests sends signals and records which matches are requested. Tests that
 * touch components or timestamps reset the engine with a fixed clock first, because the engine is
 * shared static state.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Game.Mvcs.MatchPreparation.Controller;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.MatchPreparation.View;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.MatchPreparation;

public class MatchPreparationTests
{
    /// <summary>
    /// The newest values are at the end of the list and stay right-aligned: of five values the last
    /// three show, and two values for three labels get one dash in front.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 3, new[] { "3", "4", "5" })]
    [InlineData(new[] { 7, 8 }, 3, new[] { "-", "7", "8" })]
    [InlineData(new int[0], 3, new[] { "-", "-", "-" })]
    [InlineData(new[] { 9 }, 1, new[] { "9" })]
    public void A_group_shows_the_last_values_with_dashes_in_front(int[] values, int labels, string[] expected) =>
        Assert.Equal(expected, MatchPreparationView.GroupTexts(values, labels, v => v.ToString()));

    /// <summary>
    /// A null list is told apart from an empty one, which gives dashes; null tells the caller that
    /// there is nothing to write.
    /// </summary>
    [Fact]
    public void A_missing_list_gives_no_texts() =>
        Assert.Null(MatchPreparationView.GroupTexts<int>(null, 3, v => v.ToString()));

    /// <summary>
    /// The limit is inclusive, so an age of exactly 600 is fresh and 601 is not. A report without a
    /// stamp has not been loaded and is therefore stale.
    /// </summary>
    [Theory]
    [InlineData(null, 1_000, false)]
    [InlineData(1_000L, 1_600, true)]
    [InlineData(1_000L, 1_601, false)]
    // present-day times keep their milliseconds: 600 ms are 600 ms, not up to two minutes
    [InlineData(1_766_851_200_000L, 1_766_851_200_600, true)]
    [InlineData(1_766_851_200_000L, 1_766_851_200_601, false)]
    public void A_report_is_fresh_for_600_ms(long? stamp, long now, bool fresh) =>
        Assert.Equal(fresh, LoadMatchPreparationByMatchCommand.IsFresh(stamp, now));

    [Fact]
    public void The_model_registers_a_placeholder_for_an_unknown_match()
    {
        var model = new MatchPreparationModel();
        var id = ObjectId.FromString("m1")!;
        var placeholder = model.Get(id);
        // The placeholder is stored on the first request, so callers that hold it share one
        // instance. Its empty timestamp marks it as not loaded.
        Assert.Same(placeholder, model.Get(id));
        Assert.Null(placeholder.updateTimeStamp);
        var loaded = new MatchPreparationVO { nextMatchId = id, updateTimeStamp = 5 };
        // Add puts the loaded report in the placeholder's place under the same match id.
        model.Add(loaded);
        Assert.Same(loaded, model.Get(id));
    }

    /// <summary>
    /// Each group gets three labels, the number the expected texts below are built on.
    /// </summary>
    private static MatchPreparationView Panel()
    {
        var root = new GameObject("Panel");
        UiLabel[] Labels() => Enumerable.Range(0, 3).Select(_ => root.AddComponent(new UiLabel())).ToArray();
        return root.AddComponent(new MatchPreparationView
        {
            headline = root.AddComponent(new UiLabel()),
            opponentLineupStrengthsLabels = Labels(),
            opponentFormationsLabels = Labels(),
            opponentTeamStrengthLabels = Labels(),
        });
    }

    /// <summary>
    /// The lists cover three cases: more values than labels (60 drops out), an empty list, and one
    /// value too few.
    /// </summary>
    private static MatchPreparationVO Report() => new()
    {
        nextMatchId = ObjectId.FromString("m1"),
        opponentClub = new ClubVO { name = "Eastholm" },
        opponentLineupStrengths = [60, 61, 62, 63],
        opponentFormations = [],
        opponentMatchStrengths = [70, 71],
    };

    private static EmployerInstanceVO Analyst(int level) => new() { properties = new EmployerPropertyVO { analystLevel = level } };

    private static string Texts(UiLabel[] labels) => string.Join(" ", labels.Select(l => l.Text));

    /// <summary>
    /// Each level opens one more group. A question mark means the analyst can't see the group yet,
    /// while a dash means it is open but has no value there, as with the empty formations at level
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(1, "61 62 63", "? ? ?", "? ? ?")]
    [InlineData(2, "61 62 63", "- - -", "? ? ?")]
    [InlineData(3, "61 62 63", "- - -", "- 70 71")]
    public void The_analysts_level_reveals_the_groups(int level, string lineup, string formations, string strengths)
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        var panel = Panel();
        panel.Data = Report();
        panel.Analyst = Analyst(level);
        Assert.Equal(lineup, Texts(panel.opponentLineupStrengthsLabels));
        Assert.Equal(formations, Texts(panel.opponentFormationsLabels));
        Assert.Equal(strengths, Texts(panel.opponentTeamStrengthLabels));
        // Team strengths are the last group to open, so their labels turn to the active colour
        // only from level 3.
        Assert.All(panel.opponentTeamStrengthLabels, l => Assert.Equal(level >= 3 ? panel.activeColor : panel.inactiveColor, l.Color));
    }

    /// <summary>
    /// The report alone isn't enough: drawing waits until an analyst is set too.
    /// </summary>
    [Fact]
    public void Without_an_analyst_nothing_is_drawn()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        var panel = Panel();
        panel.Data = Report();
        Assert.Equal("", panel.headline!.Text);
        // Three empty labels joined by spaces leave just two spaces, so not even question marks
        // were written.
        Assert.Equal("  ", Texts(panel.opponentLineupStrengthsLabels));
    }
}

public class MatchPreparationRecordTests
{
    [Fact]
    public void The_reader_fills_the_models_instance_and_a_missing_list_clears_its_field()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        var model = new MatchPreparationModel();
        var formations = new BaseModel<FormationVO>();
        // Only this formation is known, so the second id in the JSON has nothing to resolve to.
        formations.Add(new FormationVO { id = ObjectId.FromString("formationId_442"), locaKey = "formation_442" });
        var reader = new MatchPreparationDeserializer(model, new ClubDeserializer(new ClubModel(), new PlayerModel()), formations);
        // Fetching the report first registers the placeholder that the reader is expected to fill.
        var held = model.Get(ObjectId.FromString("m1")!);
        // This value is missing from the JSON below; it must be gone afterwards, or an old
        // strength would outlive the new report.
        held.opponentMatchStrengths = [1, 2];

        var report = reader.Deserialize(GSData.FromJson(
            "{\"nextMatchId\": {\"$oid\": \"m1\"}, \"opponentLineupSizes\": [11, 10], \"opponentLineupStrengths\": [60, 62]," +
            " \"opponentFormations\": [\"formationId_442\", \"formationId_unknown\"], \"opponentClub\": {\"_id\": {\"$oid\": \"c2\"}, \"name\": \"Eastholm\"}}"));

        // Anyone already holding the placeholder sees the loaded data, because the reader fills it
        // instead of creating another.
        Assert.Same(held, report);
        Assert.NotNull(report!.updateTimeStamp);
        Assert.Equal([60, 62], report.opponentLineupStrengths);
        Assert.Null(report.opponentMatchStrengths);
        // An unknown formation keeps its place in the list with a null key, so later entries don't
        // move up.
        Assert.Equal(["formation_442", null], report.opponentFormations!.Select(f => f.locaKey));
        Assert.Equal("Eastholm", report.opponentClub!.name);
        // Reports are only read; writing one throws.
        Assert.Throws<NotImplementedException>(() => reader.Serialize(report));
    }
}

public class MatchPreparationMediatorTests
{
    /// <summary>
    /// A pending request blocks further ones for the match. A failure has to lift that block, or
    /// the panel would wait for a report that isn't coming.
    /// </summary>
    [Fact]
    public void A_failed_load_lets_the_next_change_ask_again_while_a_pending_one_is_not_asked_twice()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        // The same club object is the match's home side and the model's own club, which makes m1 a
        // match of ours.
        var mine = new ClubVO { id = ObjectId.FromString("mine"), name = "Northport" };
        var matches = new Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl.MatchModel();
        matches.Add(new Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchVO
        {
            id = ObjectId.FromString("m1"), clubHome = mine, clubGuest = new ClubVO { id = ObjectId.FromString("c2") },
            type = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType.league, startTime = 5_000, updateTimeStamp = 1,
        });
        var asked = new List<ObjectId>();
        var load = new Pitchwarden.Game.Mvcs.MatchPreparation.Config.LoadMatchPreparationByMatchSignal();
        load.AddListener(asked.Add);
        var failed = new Pitchwarden.Game.Mvcs.MatchPreparation.Config.MatchPreparationLoadFailedSignal();
        var unfinished = new Pitchwarden.Game.Mvcs.Common.Config.UnfinishedMatchesUpdatedSignal();
        var mediator = new GameObject("Panel").AddComponent(new MatchPreparationMediator
        {
            view = new GameObject("View").AddComponent(new MatchPreparationView()),
            clubModel = new ClubModel { MyClub = mine },
            matchPreparationModel = new MatchPreparationModel(),
            updatedSignal = new(), matchFinishedSignal = new(), loadMatchPreparationSignal = load, unfinishedMatchesUpdatedSignal = unfinished,
            matchModel = matches, employerModel = new Pitchwarden.Game.Mvcs.Staff.Model.Impl.EmployerInstanceModel(), employerUpdatedSignal = new(),
            loadFailedSignal = failed,
        });
        // The signals are dispatched only after this call, so the mediator has had its chance to
        // listen. By the end of the first dispatch exactly one request may have gone out.
        mediator.OnRegister();
        unfinished.Dispatch([]);
        Assert.Single(asked);
        // The failure names the match that was asked for, and pendingMatch is cleared by it
        // without a new request going out yet.
        failed.Dispatch(asked[0]);
        Assert.Null(mediator.pendingMatch);
        unfinished.Dispatch([]);
        Assert.Equal(2, asked.Count);

        // the tutorial's match, on the client alone, is never asked for
        matches.Add(new Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchVO
        {
            id = ObjectId.FromString(Pitchwarden.Game.Mvcs.Tutorial.Service.Impl.TutorialMatchService.MatchId), clubHome = mine,
            clubGuest = new ClubVO { id = ObjectId.FromString("c3") }, type = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType.league,
            startTime = 4_000, updateTimeStamp = 1,
        });
        // The second request is failed first, so that a pending one can't be the reason why
        // nothing is asked. The tutorial match starts at 4000, ahead of m1 at 5000, so it comes up
        // as the next match, and the count has to stay at 2.
        failed.Dispatch(asked[1]);
        unfinished.Dispatch([]);
        Assert.Equal(2, asked.Count);
    }
}
