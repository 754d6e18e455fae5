/*
 * Checks the tutorial chapters read from the content folder against the screens, texts and prices
 * they depend on. The constructor deserializes the chapters once per test, and Sequences and Steps
 * flatten them for the checks. Some tests build the real screens under a root object and look
 * there for the ids and control names the steps use. The last test walks the chapters in order
 * with a running balance of coins and money, taking off prices and adding rewards, so it depends
 * on the order of chapters, sequences and steps.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using C = Pitchwarden.Game.Mvcs.Tutorial.Model.Vo.TutorialStepCondition;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>
/// The served tutorial content against the game: the screens it opens, the controls it points at, its chains, and
/// that a new manager's coins cover every price on the way.
/// </summary>
public sealed class TutorialContentTests : IDisposable
{
    private readonly ReaderContext _c = new();
    private readonly List<TutorialChapterVO> _chapters;
    /// <summary>
    /// Resolved from the test binaries' directory, so the result does not depend on the working
    /// directory.
    /// </summary>
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Content");

    public TutorialContentTests()
    {
        // Several tests instantiate screens, which use the static engine and renderer, so both are
        // set before any test body runs.
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1280, 720);
        _chapters = _c.Service.Deserialize<GSData, List<TutorialChapterVO>>(
            GSData.FromJson(File.ReadAllText(Path.Combine(Folder, "PropertySets", "TutorialChapters2147483647.json"))))!;
    }

    public void Dispose() => _c.Dispose();

    private IEnumerable<TutorialSequenceVO> Sequences => _chapters.SelectMany(c => c.sequences);

    private IEnumerable<TutorialStepVO> Steps => Sequences.SelectMany(s => s.tutorials).SelectMany(t => t.steps);

    [Fact]
    public void Every_chapter_is_one_chain_of_sequences_each_with_chained_steps_and_texts()
    {
        // A lower bound, so that the loops cannot pass on content that read as empty or nearly so.
        Assert.True(Sequences.Count() >= 10);
        foreach (var chapter in _chapters)
        {
            var chain = new List<TutorialSequenceVO>();
            // Walks nextSequence from the chapter's first sequence. The comparison below then
            // fails if a link skips a sequence, leaves the chapter or departs from the listed
            // order.
            for (var s = chapter.sequences[0]; s != null; s = s.nextSequence) chain.Add(s);
            Assert.Equal(chapter.sequences, chain);
        }
        // Collects the part of each line before the first comma, which is the text key, so commas
        // inside the texts do no harm.
        var texts = System.Text.Encoding.UTF8.GetString(Pitchwarden.Game.Util.Localization.PackagedTableBytes()!).Split('\n').Select(l => l.Split(',')[0]).ToHashSet();
        foreach (var sequence in Sequences)
        {
            // Asserts that there is exactly one tutorial and returns it.
            var tutorial = Assert.Single(sequence.tutorials);
            Assert.NotEmpty(tutorial.steps);
            // The last step must end the chain; the next tutorial is reached through the sequence,
            // not through a step.
            Assert.Null(tutorial.steps[^1].nextStep);
            // Gathers the step texts with the sequence's headline and description. A null key
            // means there is no text to show and is passed over.
            foreach (var key in tutorial.steps.Select(s => s.locaKey).Append(sequence.headlineKey).Append(sequence.descriptionKey))
                if (key != null) Assert.Contains(key, texts);
        }
    }

    [Fact]
    public void Every_screen_a_step_opens_is_registered_at_start_under_a_plain_name()
    {
        // The registry is static, so it is emptied first; otherwise a screen registered by another
        // test could hide one that Register leaves out.
        Prefabs.Clear();
        TutorialScreens.Register();
        // OfType drops the null names of steps that open no screen.
        foreach (var name in Steps.Select(s => s.contextName).OfType<string>().Distinct())
        {
            // The name is appended to MenuPath, so a slash in it would point into another folder.
            Assert.DoesNotContain('/', name);
            Assert.True(Prefabs.IsRegistered(UITutorialContentChanger.MenuPath + name), name);
        }
    }

    // the screens whose controls the steps point at
    private static readonly Func<Prefab>[] PointedScreens =
    [
        HomeTemplate.Prefab, Mvcs.FieldPlayerSearch.View.FieldPlayerSearchScreens.Template, Mvcs.Transfer.View.TransfersScreens.Screen,
        Mvcs.LeaderBoard.View.LeaderBoardScreens.Template, Mvcs.Lineup.View.LineupScreens.Screen,
    ];

    [Fact]
    public void Every_pointer_and_highlight_id_is_on_a_screen()
    {
        // Clears pointers left in static state by other tests before the screens add theirs.
        UiTutorialPointer.ResetAll();
        var root = UiFactory.CreateRoot();
        // Everything is placed under one root, so a single search finds the ids of all these
        // screens. The header and the tutorial button have builders of their own and are added
        // separately.
        foreach (var screen in PointedScreens) screen().Instantiate().SetParent(root.GameObject);
        Mvcs.Header.View.HeaderTemplate.Build(root.GameObject);
        TutorialSequenceTemplates.BuildButton(root.GameObject);
        // The argument true includes inactive objects, since a control may be hidden until its
        // screen needs it.
        var pointers = root.GameObject.GetComponentsInChildren<UiTutorialPointer>(true).Select(p => p.indicatorId).ToHashSet();
        var highlights = root.GameObject.GetComponentsInChildren<UITutorialIndicator>(true).Select(p => p.id).ToHashSet();
        foreach (var step in Steps)
        {
            // Pointer and highlight are optional and are looked up in different sets, because they
            // belong to two different components.
            if (step.pointer != null) Assert.Contains(step.pointer, pointers);
            if (step.highlight != null) Assert.Contains(step.highlight, highlights);
        }
        // Checked outside the loop, so the start button's pointer is covered even if no step names
        // it.
        Assert.Contains(TutorialSequenceTemplates.PointerId, pointers);
    }

    // The controls a condition waits for by name, and where they are.
    private static readonly Dictionary<C, (string Name, Func<GameObject, GameObject> Build)> NamedControls = new()
    {
        [C.startNextTutorialButton] = (TutorialSequenceView.ButtonName, r => TutorialSequenceTemplates.BuildButton(r).GameObject),
        [C.startNextTutorial] = ("Yes", r => DialogTemplates.TutorialDecision(r).GameObject),
        [C.rankingRealmTabSelected] = ("Realm", r => LeaderBoardTabs(r)),
        [C.rankingFriendsTabSelected] = ("Friends", r => LeaderBoardTabs(r)),
        [C.selectFriendsTab] = ("Friends", r => LeaderBoardTabs(r)),
        [C.startFriendlyMatch] = (Mvcs.LeaderBoard.View.LeaderBoardScreens.FriendlyButtonName, r => LeaderBoardRow()),
        [C.achievementsOpened] = ("AchievementsOff", r => Mvcs.Header.View.HeaderTemplate.Build(r).GameObject),
        [C.collectAchievement] = (Mvcs.Achievements.View.AchievementScreens.CollectButtonName, r => Mvcs.Achievements.View.AchievementScreens.Row.Instantiate(r)),
    };

    // a board's row, as its list builds it, with its columns
    private static GameObject LeaderBoardRow()
    {
        // The view is searched for among inactive objects as well, and the configuration is set
        // before the row is created, because the row takes its columns from it.
        var board = Mvcs.LeaderBoard.View.LeaderBoardScreens.Template().Instantiate().GetComponentInChildren<Mvcs.LeaderBoard.View.LeaderBoardView>(true)!;
        board.SetConfiguration(0);
        return board.CreateListElement();
    }

    // the tab navigation the ranking steps look for by name, with its tabs
    private static GameObject LeaderBoardTabs(GameObject root) =>
        Mvcs.LeaderBoard.View.LeaderBoardScreens.Template().Instantiate().Find("TabNavi")!;

    [Fact]
    public void Every_control_a_condition_waits_for_by_name_is_found()
    {
        foreach (var (condition, (name, build)) in NamedControls)
        {
            // A fresh root for each entry, so a control built for one condition cannot satisfy
            // another.
            var root = UiFactory.CreateRoot();
            var built = build(root.GameObject);
            // The name may belong to the built object itself or to a widget below it, inactive
            // ones included. Below the built object, a plain object without a UiWidget does not
            // count.
            Assert.True(built.Name == name || built.GetComponentsInChildren<UiWidget>(true).Any(w => w.GameObject.Name == name), $"{condition}: {name}");
        }
    }

    // what a sequence's precondition asks the manager to hold in coins, and what its steps spend at most
    private static readonly Dictionary<TutorialSequenceCondition, long> CoinCheck = new()
    {
        [TutorialSequenceCondition.noTrainer] = 100, [TutorialSequenceCondition.noCoTrainer] = 50, [TutorialSequenceCondition.noScout] = 200,
        [TutorialSequenceCondition.noAnalyst] = 100, [TutorialSequenceCondition.clubPreparationAvailable] = 30,
        [TutorialSequenceCondition.hasOpenTrainingSlots] = 10,
    };

    // a new scout's first scouting: two levels of two hours each, finished at once by the hour
    private const int ScoutingHours = 4;

    [Fact]
    public void Every_employee_of_the_catalogue_the_tutorial_hires_from_has_a_name_text()
    {
        // the shop shows the text of "staff_" and the short code, the key itself when it is missing
        var texts = System.Text.Encoding.UTF8.GetString(Pitchwarden.Game.Util.Localization.PackagedTableBytes()!).Split('\n').Select(l => l.Split(',')[0]).ToHashSet();
        var staff = GSData.FromJson(File.ReadAllText(Path.Combine(Folder, "Properties", "staff_new.json"))).GetGSDataList("employees")!;
        // For example, the short code coach_001 needs the text key staff_coach_001.
        foreach (var employee in staff) Assert.Contains("staff_" + employee.GetString("shortCode"), texts);
    }

    [Fact]
    public void A_new_manager_has_the_coins_and_money_for_every_check_and_price_when_he_gets_there()
    {
        var world = GSData.FromJson(File.ReadAllText(Path.Combine(Folder, "World", "world.json"))).GetGSData("startCurrencies")!;
        // In this content currency2 holds the coins and currency1 the money. Both balances run on
        // through all chapters and are not reset between them.
        long coins = world.GetLong("currency2")!.Value, money = world.GetLong("currency1")!.Value;
        // Keyed by short code, which must be unique, as ToDictionary throws on a duplicate.
        var staff = GSData.FromJson(File.ReadAllText(Path.Combine(Folder, "Properties", "staff_new.json"))).GetGSDataList("employees")!
            .ToDictionary(e => e.GetString("shortCode")!);
        // Links a hiring step's condition to the employee whose price is charged. A step with
        // another condition is not in the table and costs nothing here.
        var hires = new Dictionary<C, string> { [C.hireATrainer] = "coach_001", [C.hireACoTrainer] = "co_coach_001", [C.hireAScout] = "scout_003", [C.hireAnAnalyst] = "analyst_003" };
        var preparation = GSData.FromJson(File.ReadAllText(Path.Combine(Folder, "Properties", "ClubPreparation.json")));
        var scoutingHourCost = GSData.FromJson(File.ReadAllText(Path.Combine(Folder, "Properties", "game.json"))).GetLong("skipScoutingCosts")!.Value;
        var buildings = GSData.FromJson(File.ReadAllText(Path.Combine(Folder, "Properties", "buildings.json")));
        // a new club's headquarters go up first, then the training ground they allow
        var upgrades = new Queue<GSData>([buildings.GetGSData("Building_HEADQUARTER_1_1")!, buildings.GetGSData("Building_TRAININGGROUND_1_1")!]);
        foreach (var chapter in _chapters)
        {
            foreach (var sequence in chapter.sequences)
            {
                // Tested before the sequence's steps spend anything. For example, noScout needs
                // 200 coins in hand, so 199 would fail; a condition without an entry asks for 0.
                Assert.True(coins >= CoinCheck.GetValueOrDefault(sequence.condition), $"{sequence.id}: {coins} coins");
                foreach (var step in sequence.tutorials.SelectMany(t => t.steps))
                {
                    if (hires.TryGetValue(step.condition, out var code))
                    {
                        var hire = staff[code];
                        // An employee without a price in one of the currencies costs 0 in it.
                        coins -= hire.GetLong("currency2Cost") ?? 0;
                        money -= hire.GetLong("currency1Cost") ?? 0;
                    }
                    // a timed step the manager ends at once with coins
                    if (step.condition is C.finishClubPreparation) coins -= preparation.GetLong("prematureFinishCost")!.Value;
                    // Charged by the hour: at a price of 5 coins an hour, the four hours would
                    // cost 20.
                    if (step.condition is C.scoutingFinished) coins -= scoutingHourCost * ScoutingHours;
                    if (step.condition is C.upgradeBuilding)
                    {
                        // Each upgrade step takes the next level from the queue, headquarters
                        // first. The queue holds two levels and Dequeue throws when it is empty,
                        // so a further upgrade step in the content needs another entry.
                        var level = upgrades.Dequeue();
                        coins -= level.GetLong("upgradeCost2")!.Value;
                        money -= level.GetLong("upgradeCost1")!.Value;
                    }
                    // Checked after each step and before any reward of the sequence, so a reward
                    // cannot pay for the steps that earn it.
                    Assert.True(coins >= 0 && money >= 0, $"{step.id}: {coins} coins, {money} money");
                }
                // Added once all steps of the sequence are paid for, which makes it available to
                // the next sequence.
                foreach (var reward in sequence.tutorials.Select(t => t.reward).OfType<Mvcs.Common.Model.RewardVO>())
                {
                    coins += reward.currency2;
                    money += reward.currency1;
                }
            }
            // The chapter's reward comes after its last sequence, so it helps from the next
            // chapter on; just its coins are counted.
            coins += chapter.reward?.currency2 ?? 0;
        }
        // Covers the employees whose hiring step occurs in the content. For other steps the inner
        // lookup gives null, which matches no code. A hired employee must be enabled in the
        // catalogue, or the step could not be completed.
        Assert.All(hires.Values.Where(code => Steps.Any(s => hires.GetValueOrDefault(s.condition) == code)), code => Assert.True(staff[code].GetBoolean("isEnabled")));
    }
}
