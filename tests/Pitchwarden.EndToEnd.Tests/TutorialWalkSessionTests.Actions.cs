using System.Numerics;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.Scouting.View;
using Pitchwarden.Game.Mvcs.Sponsoring.View;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Game.Mvcs.Tutorial.View.Observer;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;
using C = Pitchwarden.Game.Mvcs.Tutorial.Model.Vo.TutorialStepCondition;

namespace Pitchwarden.EndToEnd.Tests;

// What a player does for each step condition, through the pointer alone.
public sealed partial class TutorialWalkSessionTests
{
    private Dictionary<C, Action<TutorialStepVO>> Actions => new()
    {
        [C.none] = step =>
        {
            // Escape on the friendly's pre-match page while the sequence still runs: the stadium is left, and the
            // step's bubble goes with the manager, its continue usable, the header's Back with it
            if (step.id?.ToString() == "StartAFriendlyMatch_1_71_3")
            {
                Press(UiKey.Escape);
                Assert.True(Settled(s => s != null));
                Assert.True(Until(() => _view.tsRenderer is { IsDestroyed: false, GameObject.ActiveInHierarchy: true, continueButton.IsEnabled: true }, 600),
                    $"after Escape in the friendly's stadium no bubble offers a way on ({Shown()})");
                Assert.True(GameObject.FindObjectOfType<HeaderView>(true)?.backButton is { ActiveInHierarchy: true }, $"no Back on {Shown()} after Escape");
            }
            Continue();
        },
        [C.noTrainerSelected] = _ => Continue(),
        [C.timeOut] = _ => Continue(),
        [C.closePreMatchStep] = step =>
        {
            // the line-ups' step asks for a swipe through the preview's pages first
            if (step.id?.ToString() == "FirstMatch_1_3") SwipeThePreview();
            Continue();
        },
        [C.changeMenuContent] = TapPointed,
        [C.removedFieldPlayerFromLineup] = _ => Drag(Named("Portrait"), Named("RemoveArea")),
        [C.addedFieldPlayerToLineup] = _ => FromTheBench(),
        [C.openFormations] = _ => TapTab("Formation"),
        [C.openRoles] = _ => TapTab("Roles"),
        [C.selectClubPreparationPressing] = _ => CentrePreparation("clubpreparation_pressing"),
        [C.selectClubPreparationBallOwnership] = _ => CentrePreparation("clubpreparation_ballposession"),
        [C.selectClubPreparationShortPassing] = _ => CentrePreparation("clubpreparation_shortpassing"),
        [C.startClubPreparation] = _ => StartPreparation(),
        [C.finishClubPreparation] = _ => FinishPreparation(),
        [C.gotoLiveMatch] = step =>
        {
            // the highlighted next-match tile is drawn whole where its page shows it, below the header, whatever
            // the earlier steps scrolled
            if (!string.IsNullOrEmpty(step.highlight))
            {
                var tile = GameObject.FindObjectsOfType<UITutorialIndicator>().Single(i => i.id == step.highlight).GameObject;
                Assert.True(OnScreen(tile), $"the highlighted {tile.Name} is drawn at {tile.GetComponent<UiWidget>()!.WorldRect}, not whole below the header");
            }
            GoToStadium(step);
        },
        [C.finishLineupComparison] = _ => CentrePage("MatchStrength"),
        [C.finishPressConference] = _ => CentrePage("Lienups"),
        [C.startLiveMatch] = _ => Wait(10_000),
        [C.finishLiveMatch] = _ => LeaveTheMatchAndComeBack(),
        [C.collectMatchReward] = _ => TapNamed("Collect"),
        [C.collectAchievement] = _ => TapNamed("Collect"),
        [C.hireACoTrainer] = _ => Hire("co_coach_001"),
        [C.hireATrainer] = _ => Hire("coach_001"),
        [C.hireAnAnalyst] = _ => Hire("analyst_003"),
        [C.hireAScout] = _ => Hire("scout_003"),
        [C.dragPlayerToTrainingSlot] = _ => Drag(Named("SquadRow_0"), Named("TrainingSlot0").Find("Background")!),
        [C.startFieldPlayerTraining] = _ => Tap(Named("TrainingSlot0").Find("StartButton")!),
        [C.finishFieldPlayerTraining] = _ => FinishTraining(),
        [C.fadeToStadium] = _ =>
        {
            // a tap on the academy first, as a player might: it is locked and leads nowhere
            TapBuilding(BuildingType.ACADEMY, expectLocked: true);
            Assert.False(Until(StepMoved, 120), "a tap on the academy ends the step that asks for the training ground");
            Assert.Null(Shown());
            TapBuilding(BuildingType.TRAININGGROUND);
        },
        [C.upgradeBuilding] = _ => UpgradeBuilding(),
        [C.upgradeBuildingFinished] = _ => FinishUpgrade(),
        [C.selectFieldPlayerToSell] = _ => TapPlayer(p => p.strength > 60 && p.isSellable && p.transferLockdown < 1 && !OnMarket(p)),
        [C.selectFieldPlayerOverAgeOf30] = _ => TapPlayer(p => p.strength > 60 && p.isSellable && p.transferLockdown < 1 && !OnMarket(p)),
        [C.selectFieldPlayerToProtect] = _ => TapPlayer(p => p.isSellable && p.transferLockdown < 1 && !OnMarket(p)),
        [C.markFieldPlayerAsSellable] = _ => { TapNamed("AddToTransferMarket"); AnswerYes(); },
        [C.markFieldPlayerAsUnSellable] = _ => { TapNamed("Unsallable"); AnswerYes(); },
        [C.selectFieldPlayerListCartegoryContracts] = _ => TapNamed("Contract"),
        [C.selectFieldPlayerToExtend] = _ =>
        {
            TapPlayer(p => !p.isSold && p.contractRemainingDuration < 4 && p.age + 2 < p.maxAge && p.moral >= 3);
            Continue();
        },
        [C.sendOffer] = _ => SendOffer("Extend"),
        [C.selectASponsor] = _ => Sign("sponsorship_3"),
        [C.scoutingStarted] = _ => Scout(r => r.scoutButton),
        [C.scoutingFinished] = _ =>
        {
            Scout(r => r.finishButton);
            // the scout was hired on the staff shop the step opened; Back from the scouting leads home, not to the
            // shop emptied by the hire
            Assert.True(Settled(s => s != null));
            var back = GameObject.FindObjectOfType<HeaderView>(true)?.backButton;
            Assert.True(back is { ActiveInHierarchy: true }, $"the scouting has no Back ({Shown()})");
            Tap(back!);
            Assert.True(Settled(s => s != null));
            Assert.True(Shown() == HomeTemplate.TemplateName, $"Back from the scouting leads to {Shown()}");
        },
        [C.searchFieldPlayers] = _ =>
        {
            // the search tapped before the bubble is read, as a player might: it takes no tap yet, so the search
            // runs once the bubble has set it up, in the next step
            var screen = Shown();
            Tap(Named("SearchButton"));
            _host.RunFrames(60);
            Assert.False(StepMoved(), "a tap on the search ends the step that sets the search up");
            Assert.True(Shown() == screen, $"a tap on the search before the bubble is read leads to {Shown()}");
            Continue();
        },
        [C.selectFieldPlayerToBuy] = _ =>
        {
            // the bubble asks for the search first
            TapNamed("SearchButton");
            var mine = Get<IClubModel>().MyClub;
            TapPlayer(p => !ReferenceEquals(p.club, mine) && p.club?.id != mine.id);
            Continue();
        },
        [C.sendFieldPlayerBuyOffer] = _ => SendOffer(OfferButtonName(), toClub: true),
        [C.rankingRealmTabSelected] = _ => TapNamed("Realm"),
        [C.rankingFriendsTabSelected] = _ => TapNamed("Friends"),
        [C.selectFriendsTab] = _ => TapNamed("Friends"),
        [C.startFriendlyMatch] = _ => { TapNamed("StartButton"); AnswerYes(); },
        [C.achievementsOpened] = _ => TapNamed("AchievementsOff"),
        [C.startNextTutorialButton] = _ => TapNamed(TutorialSequenceView.ButtonName),
        [C.startNextTutorial] = _ => TapNamed("Yes"),
    };

    // ---- the pointer's moves

    /// <summary>The control of that name, once it shows (a screen may still be coming in).</summary>
    private GameObject Named(string name)
    {
        GameObject? found = null;
        Until(() => (found = SceneObjects.FindActive(name)) != null, 600);
        return found ?? throw new Xunit.Sdk.XunitException($"no control named {name} shows on {Shown()}; the screen has: {ControlsShown()}; logged: {string.Join(" | ", Logs.TakeLast(12).Select(l => l.Message))}");
    }

    private static string ControlsShown() => string.Join(", ", GameObject.FindObjectsOfType<UiCollider>()
        .Where(c => c.IsActiveAndEnabled).Select(c => c.GameObject.Name).Distinct().Take(80));

    private void TapNamed(string name)
    {
        var target = Named(name);
        RevealIfScrolled(target);
        // a screen still coming in lies under the one going out
        bool Reached(GameObject? h) => h == target || h?.Parent == target || h == null && target.GetComponent<UiCollider>() == null;
        Until(() => Reached(Hit(target)), 300);
        var hit = Hit(target);
        Assert.True(Reached(hit),
            $"{name} ({target.Parent?.Name}) is covered by {hit?.Name} ({hit?.Parent?.Name}) or locked");
        Tap(target);
    }

    private void RevealIfScrolled(GameObject target)
    {
        if (target.GetComponentInParent<UiScrollView>() != null && target.GetComponent<UiWidget>() != null && !OnScreen(target)) Reveal(target);
    }

    /// <summary>The control the step's pointer rings, else the one it highlights.</summary>
    private void TapPointed(TutorialStepVO step)
    {
        GameObject? target = null;
        if (!string.IsNullOrEmpty(step.pointer))
            target = GameObject.FindObjectsOfType<UiTutorialPointer>(true).FirstOrDefault(p => p.indicatorId == step.pointer && p.GameObject.ActiveInHierarchy)?.GameObject.Parent;
        if (target == null && !string.IsNullOrEmpty(step.highlight))
            target = GameObject.FindObjectsOfType<UITutorialIndicator>(true).FirstOrDefault(i => i.id == step.highlight && i.GameObject.ActiveInHierarchy)?.GameObject;
        Assert.True(target != null, $"step {Name(step)} points at '{step.pointer}' / highlights '{step.highlight}', which no control on the screen carries");
        RevealIfScrolled(target!);
        Tap(target!);
    }

    /// <summary>The highlighted next-match tile turns live for the held match: its live button leads to the stadium.</summary>
    private void GoToStadium(TutorialStepVO step)
    {
        var tile = GameObject.FindObjectsOfType<UITutorialIndicator>(true).FirstOrDefault(i => i.id == step.highlight)?.GameObject;
        Assert.True(tile != null, $"step {Name(step)} highlights '{step.highlight}', which no control carries");
        Assert.True(_host.RunUntil(() => tile!.Find("LiveMatch/LiveMatchLink") is { ActiveInHierarchy: true }, 600),
            $"the next-match tile does not turn live for the tutorial's match in step {Name(step)}");
        Tap(tile!.Find("LiveMatch/LiveMatchLink")!);
    }

    /// <summary>
    /// As a player does: Escape in the running match, a look at the squad meanwhile, the whistle heard there, and back
    /// to the stadium for the reward by the way the tutorial points. No screen on the way is locked.
    /// </summary>
    private void LeaveTheMatchAndComeBack()
    {
        Named("BackButton");
        Wait(60_000);
        Press(UiKey.Escape);
        Assert.True(Settled(s => s != null && s != LiveMatchScreen.TemplateName), $"Escape does not leave the running match ({Shown()})");
        GoHome();
        TapNamed("SquadTile");
        Assert.True(Settled(s => s != HomeTemplate.TemplateName && s != null), "the squad does not open during the match");
        var squad = Shown();
        AssertAWayOn("during the match");
        Wait(30 * 60_000);
        Assert.True(Until(StepMoved, 600), "the final whistle heard away from the stadium does not end the match's step");
        Assert.Equal(C.collectMatchReward, Tutorial.tutorialInstance?.step?.condition);
        Assert.Equal(squad, Shown());
        AssertAWayOn("after the whistle");
        // the header's back leads home, where the tutorial points at the finished match
        GoHome();
        var tile = Named("LastMatchTile");
        Assert.True(Until(() => tile.Find("TutorialPointer") is { ActiveInHierarchy: true }, 120), "the home screen does not point the way back to the match");
        TapNamed("LastMatchTile");
        Assert.True(Settled(LiveMatchScreen.TemplateName), $"the last match does not open the stadium ({Shown()})");
        Assert.True(Until(() => _mediator.CurrentObserver != null, 300), "the reward's step does not go on in the stadium");
    }

    // the shown screen works: its back is usable, nothing of it is locked, no blocker covers it, no bubble of a step
    // played elsewhere shows
    private void AssertAWayOn(string when)
    {
        _host.RunFrames(10);
        var header = GameObject.FindObjectOfType<HeaderView>(true)!;
        Assert.True(header.backButton is { ActiveInHierarchy: true } back && back.GetComponent<UiCollider>() is { Enabled: true },
            $"the header's back is not usable on {Shown()} {when}");
        Assert.Empty(GameObject.FindObjectsOfType<KeepColliderDisabled>(true));
        Assert.False(_view.interactionBlocker!.ActiveSelf, $"the interaction blocker covers {Shown()} {when}");
        Assert.True(_view.tsRenderer is not { IsDestroyed: false }, $"the bubble of {_view.tsRenderer?.Data?.id} shows on {Shown()} {when}");
    }

    /// <summary>
    /// The program ends mid-step and starts again from its data, as after a kill: it comes home with nothing locked,
    /// and the step comes back or its sequence is offered again.
    /// </summary>
    private void Restart()
    {
        var sequence = Tutorial.tutorialInstance?.sequence?.id?.ToString();
        Stop();
        Launch();
        Assert.True(Settled(HomeTemplate.TemplateName), $"the new start does not come home ({Shown()})");
        _view = GameObject.FindObjectOfType<TutorialStepView>()!;
        _mediator = _view.GameObject.GetComponent<TutorialStepMediator>()!;
        _host.RunFrames(120);
        while (CloseOverlay()) _host.RunFrames(30);
        if (Tutorial.tutorialInstance is { isFinished: false } running)
            Assert.True(running.sequence?.id?.ToString() == sequence, $"a new start runs {running.sequence?.id}, not {sequence}");
        else
        {
            // back between sequences: the screen is free and the button offers the sequence again
            Assert.False(_view.interactionBlocker!.ActiveSelf, "the interaction blocker covers the home screen after a new start");
            Assert.Empty(GameObject.FindObjectsOfType<KeepColliderDisabled>(true));
            Assert.True(Until(() => GameObject.FindObjectOfType<TutorialSequenceView>(true) is { GameObject.ActiveInHierarchy: true }, 900),
                "after a new start mid-chapter the tutorial button does not offer the sequence again");
        }
    }

    /// <summary>
    /// A field player dragged from the bench into the free place, as the step asks: the bench is in sight above
    /// the bubble's reach and holds field players.
    /// </summary>
    private void FromTheBench()
    {
        var bench = Named("Bench");
        var seated = bench.GetComponentsInChildren<UiWidget>().Select(w => w.GameObject)
            .Where(g => g.Name == "Portrait" && g.ActiveInHierarchy && PlayerOf(g) != null).ToList();
        Assert.True(seated.Count > 0, "the bench shows no player");
        Assert.True(_view.tsRenderer is not { IsDestroyed: false } bubble || seated.All(p => !Overlaps(p, bubble.GameObject)), "the bubble covers the bench");
        var field = seated.FirstOrDefault(p => PlayerOf(p)!.position != FieldPlayerPosition.goalkeeper);
        Assert.True(field != null, "the bench holds only goalkeepers");
        var player = PlayerOf(field!)!;
        Drag(field!, Named("Place"));
        _host.RunFrames(20);
        Assert.True(Get<Pitchwarden.Game.Mvcs.Lineup.Model.Api.ILineupModel>().GetAll().Any(l => l.slots?.Any(s => ReferenceEquals(s?.fieldPlayer, player)) == true),
            $"{player.lastName} did not go from the bench into the free place");
    }

    /// <summary>The pre-match carousel swiped by hand from page to page: each swipe moves it on.</summary>
    private void SwipeThePreview()
    {
        var lineups = Named("Lienups");
        var centring = GameObject.FindObjectsOfType<UiCenterOnChild>().First(c => lineups.Parent == c.GameObject);
        var seen = new HashSet<GameObject?> { centring.CenteredObject };
        foreach (var dx in new[] { -500f, -500f, 500f })
        {
            var area = centring.CenteredObject ?? lineups;
            Swipe(area, dx);
            seen.Add(centring.CenteredObject);
        }
        Assert.True(seen.Count >= 2, $"a swipe does not move the pre-match pages (on {centring.CenteredObject?.Name}, reached by {Hit(centring.CenteredObject ?? lineups)?.Name} ({Hit(centring.CenteredObject ?? lineups)?.Parent?.Name}))");

        // the page the manager swiped to stays, while the match waits for him to read on (longer than the hold)
        CentreOn(centring, lineups);
        Assert.Same(lineups, centring.CenteredObject);
        _host.RunFrames(60 * 10);
        Assert.True(centring.CenteredObject == lineups && Math.Abs(Centre(lineups).X - Centre(Named("CarouselDragArea")).X) < 40,
            $"the carousel went back from the line-ups to {centring.CenteredObject?.Name} by itself");

        // the wheel over the pages turns them a page a notch, each left centred
        var pages = centring.GameObject.Children.Where(c => c.ActiveInHierarchy).ToList();
        foreach (var (notch, expected) in new[] { (-1f, 2), (1f, 1), (1f, 0) })
        {
            _input.PointerPosition = Centre(centring.CenteredObject!);
            _host.RunFrames(2);
            _input.Wheel = notch;
            _host.RunFrames(60);
            var centred = centring.CenteredObject!;
            Assert.True(centred == pages[expected] && Math.Abs(Centre(centred).X - Centre(Named("CarouselDragArea")).X) < 40,
                $"a wheel notch {notch} does not turn the pre-match pages to {pages[expected].Name}: on {centred.Name}, {Centre(centred).X - Centre(Named("CarouselDragArea")).X} off the middle");
        }
    }

    /// <summary>A tab the step points at and waits for: its bubble has no way on but the tab.</summary>
    private void TapTab(string name)
    {
        Assert.True(GameObject.FindObjectsOfType<UiTutorialPointer>(true).Any(p => p.indicatorId == name && p.GameObject.ActiveInHierarchy),
            $"step {_playing?.id} does not point at the {name} tab");
        Assert.True(_view.tsRenderer?.continueButton is not { GameObject.ActiveInHierarchy: true }, $"step {_playing?.id} goes on by its continue button without the {name} tab");
        TapNamed(name);
    }

    /// <summary>The bubble's continue button.</summary>
    private void Continue()
    {
        Assert.True(Until(() => _view.tsRenderer is { IsDestroyed: false, GameObject.ActiveInHierarchy: true }, 600), "no bubble to continue");
        var button = _view.tsRenderer!.continueButton!;
        Assert.True(button.IsEnabled, $"the bubble of {_view.tsRenderer.Data?.id} has no usable continue button");
        Tap(button.GameObject);
    }

    /// <summary>Swipes a carousel sideways, from its middle, by the given distance in screen pixels.</summary>
    private void Swipe(GameObject area, float dx)
    {
        var start = Centre(area);
        _input.PointerPosition = start;
        _input.PointerDown = true;
        _host.RunFrames(2);
        for (var i = 1; i <= 10; i++)
        {
            _input.PointerPosition = start + new Vector2(dx * i / 10f, 0);
            _host.RunFrames(1);
        }
        _input.PointerDown = false;
        _host.RunFrames(40);
    }

    /// <summary>Swipes the carousel that holds the object until that object is centred.</summary>
    private void CentreOn(UiCenterOnChild centring, GameObject page)
    {
        // the carousel is dragged by its drag area beside its scroll view, else by the page in view
        var holder = centring.GameObject;
        while (holder.Parent != null && holder.Find("ScrollDragArea") == null && holder.GetComponent<UiScrollView>() == null) holder = holder.Parent;
        GameObject Area() => holder.Find("ScrollDragArea") ?? centring.CenteredObject
            ?? centring.GameObject.Children.FirstOrDefault(c => c.ActiveInHierarchy && c.GetComponent<UiWidget>() != null && Across(c))
            ?? throw new Xunit.Sdk.XunitException($"the carousel of {page.Name} shows no page to drag");
        for (var i = 0; i < 8 && centring.CenteredObject != page; i++)
        {
            var area = Area();
            var offset = Centre(page).X - Centre(area).X;
            Swipe(area, -Math.Clamp(offset, -600, 600) * 0.8f);
        }
    }

    private void CentrePage(string name)
    {
        var page = Named(name);
        var centring = GameObject.FindObjectsOfType<UiCenterOnChild>().First(c => page.Parent == c.GameObject || c.GameObject.Find(name) != null);
        CentreOn(centring, page);
    }

    private void CentrePreparation(string id)
    {
        var list = GameObject.FindObjectOfType<ClubPreparationListView>()!;
        // the card the step asks for is told apart from the others by its name
        var names = list.GameObject.GetComponentsInChildren<ClubPreparationRenderer>().Where(c => c.Data != null)
            .Select(c => Localization.Get(c.header?.Key ?? "")).ToList();
        Assert.True(names.Distinct().Count() == names.Count, "two preparation cards carry the same name: " + string.Join(", ", names));
        var card = list.GameObject.GetComponentsInChildren<ClubPreparationRenderer>().First(c => c.Data?.preparationId == id).GameObject;
        CentreOn(list.GameObject.GetComponentInChildren<UiCenterOnChild>()!, card);
    }

    private void StartPreparation()
    {
        var list = GameObject.FindObjectOfType<ClubPreparationListView>()!;
        var centring = list.GameObject.GetComponentInChildren<UiCenterOnChild>()!;
        var card = centring.CenteredObject ?? list.GameObject.GetComponentsInChildren<ClubPreparationRenderer>().First().GameObject;
        Tap(card.GetComponentInChildren<UiButton>()!.GameObject);
        AnswerYes();
    }

    private void FinishPreparation()
    {
        var running = GameObject.FindObjectOfType<ClubPreparationInstanceRenderer>();
        Assert.True(running != null, "no running club preparation shows");
        // first the early finish for coins, its price declined: the preparation runs on, and so does the step
        Assert.True(Until(() => running!.prematureFinishButton is { GameObject.ActiveInHierarchy: true }, 120), "the running preparation offers no early finish");
        Tap(running!.prematureFinishButton!.GameObject);
        _host.RunFrames(20);
        var no = GameObject.FindObjectsOfType<UiModalDecision>().Select(d => d.noButton?.GameObject).FirstOrDefault(b => b is { ActiveInHierarchy: true });
        Assert.True(no != null, "the early finish does not ask for its price");
        Tap(no!);
        Assert.False(Until(StepMoved, 120), "the early finish declined ends the step as if the team were prepared");
        Assert.False(GameObject.FindObjectOfType<ClubPreparationInstanceRenderer>()?.Data?.isFinished ?? true, "the declined early finish finished the preparation");
        // the preparation runs its minutes on the clock, then the finish button takes it
        Wait(3 * 60_000);
        var finish = running!.GameObject.GetComponentsInChildren<UiButton>().FirstOrDefault(b => b.GameObject.ActiveInHierarchy && b.IsEnabled);
        Assert.True(finish != null, "the running club preparation has no button to finish it");
        Tap(finish!.GameObject);
        AnswerYes();
    }

    /// <summary>The running training finished at once for its coins, as the button offers.</summary>
    private void FinishTraining()
    {
        var slot = Named("TrainingSlot0");
        Assert.True(Until(() => slot.Find("TrainingInstance/FinishInstant") is { ActiveInHierarchy: true }, 300), "the running training offers no instant finish");
        Tap(slot.Find("TrainingInstance/FinishInstant")!);
        AnswerYes();
    }

    /// <summary>Into the city by the club status, then a tap on the building in the 3D picture.</summary>
    private void TapBuilding(BuildingType slot, bool expectLocked = false)
    {
        if (CityView.Instance is not { cameraFlightActive: false } || Shown() != null)
        {
            GoHome();
            TapNamed("ClubStatus");
            Assert.True(Until(() => Shown() == null && CityView.Instance is { cameraFlightActive: false }, 1200), "the city does not open from the club status");
            _host.RunFrames(30);
        }
        var building = GameObject.FindObjectsOfType<BuildingView>().Single(b => b.buildingSlot == slot);
        var camera = GameObject.FindObjectsOfType<Camera3D>().First(c => c.IsActiveAndEnabled);
        var picker = GameObject.FindObjectsOfType<PointerPicker3D>().First();
        var renderer = Engine.Renderer;
        // the middle of the building's first collider that a tap there reaches
        if (expectLocked)
        {
            var colliders = building.GameObject.GetComponentsInChildren<BoxCollider3D>(true);
            Assert.True(colliders.Count > 0 && colliders.All(c => !c.Enabled), $"the {slot} can be tapped in the city");
            var v = camera.WorldToViewportPoint(Transform3D.Of(colliders[0].GameObject).TransformPoint(colliders[0].Center));
            _input.PointerPosition = new Vector2(v.X * renderer.ScreenWidth, v.Y * renderer.ScreenHeight);
            _host.RunFrames(1);
            _input.PointerDown = true;
            _host.RunFrames(1);
            _input.PointerDown = false;
            _host.RunFrames(1);
            return;
        }
        var point = building.GameObject.GetComponentsInChildren<BoxCollider3D>()
            .Select(b => camera.WorldToViewportPoint(Transform3D.Of(b.GameObject).TransformPoint(b.Center)))
            .Select(v => new Vector2(v.X * renderer.ScreenWidth, v.Y * renderer.ScreenHeight))
            .FirstOrDefault(p => picker.Pick(p)?.GetComponentInParent<BuildingView>() == building);
        Assert.True(point != default, $"no tap reaches the {slot} in the city (on {Shown()}, {string.Join("; ", building.GameObject.GetComponentsInChildren<BoxCollider3D>().Select(b => camera.WorldToViewportPoint(Transform3D.Of(b.GameObject).TransformPoint(b.Center))).Select(v => $"{v} ui {UiCamera.Main?.HitObject(new Vector2(v.X * renderer.ScreenWidth, v.Y * renderer.ScreenHeight))?.Name} ray {Physics3D.Raycast(camera.ViewportPointToRay(new Vector2(v.X, v.Y)))?.Collider.GameObject.Name}"))})");
        _input.PointerPosition = point;
        _host.RunFrames(1);
        _input.PointerDown = true;
        _host.RunFrames(1);
        _input.PointerDown = false;
        _host.RunFrames(1);
    }

    /// <summary>
    /// The building's next level for its money; when the headquarters are too small for it, as the refusal says,
    /// the headquarters are upgraded instead (the step waits for any upgrade).
    /// </summary>
    private void UpgradeBuilding()
    {
        // from home the step points the way through the city to the headquarters
        // (a building's screen the step before opened may still be coming in)
        var onBuilding = Until(() => Shown() == BuildingScreens.TemplateName, 120);
        if (!onBuilding && Shown() is null or HomeTemplate.TemplateName) TapBuilding(BuildingType.HEADQUARTER);
        UpgradeShownBuilding();
        if (GameObject.FindObjectsOfType<UiModalMessage>().FirstOrDefault(m => m.message?.Text == Localization.Get("dialog_body_hq_level_low")) is not { } refusal) return;
        Tap(refusal.GameObject.GetComponentsInChildren<UiButton>().First(b => b.GameObject.ActiveInHierarchy).GameObject);
        _host.RunFrames(30);
        Press(UiKey.Escape);
        Until(() => CityView.Instance is { cameraFlightActive: false } && Shown() == null, 1200);
        _host.RunFrames(30);
        TapBuilding(BuildingType.HEADQUARTER);
        UpgradeShownBuilding();
    }


    private void UpgradeShownBuilding()
    {
        Assert.True(Until(() => GameObject.FindObjectsOfType<BuildingListElementRenderer>().Any(r => BuildingUtil.IsNextStep(r.Data)), 1200), "the building's screen shows no next level");
        _host.RunFrames(30);
        var row = GameObject.FindObjectsOfType<BuildingListElementRenderer>().First(r => BuildingUtil.IsNextStep(r.Data));
        RevealIfScrolled(row.upgradeButton!.GameObject);
        var hit = Hit(row.upgradeButton!.GameObject);
        Assert.True(hit == row.upgradeButton.GameObject, $"the upgrade button is covered by {hit?.Name} ({hit?.Parent?.Name}) or locked; enabled {row.upgradeButton.IsEnabled}");
        Tap(row.upgradeButton!.GameObject);
        AnswerYes();
        _host.RunFrames(30);
        Assert.True(RefusalShown() is null || RefusalShown() == Localization.Get("dialog_body_hq_level_low"), $"the upgrade is refused: {RefusalShown()}");
    }

    /// <summary>The running upgrade finished at once for its coins, as its row offers.</summary>
    private void FinishUpgrade()
    {
        BuildingListElementRenderer? Row() => GameObject.FindObjectsOfType<BuildingListElementRenderer>().FirstOrDefault(r => r.instantButton is { GameObject.ActiveInHierarchy: true });
        Assert.True(Until(() => Row() != null, 300), "the running upgrade offers no instant finish");
        Tap(Row()!.instantButton!.GameObject);
        AnswerYes();
    }

    private static bool OnMarket(FieldPlayerVO p) => p.onTransferListEndTimeStamp is { } end && end >= GameTimer.Now;

    private static FieldPlayerVO? PlayerOf(GameObject row) =>
        row.Components.Select(c => c.GetType().GetProperty("Data")?.GetValue(c)).OfType<FieldPlayerVO>().FirstOrDefault();

    // the rows of a shown player list: what takes a tap and shows a player
    private static List<GameObject> PlayerRows() => GameObject.FindObjectsOfType<UIListElement>().Select(e => e.GameObject)
        .Where(g => g.GetComponent<UiCollider>() is { IsActiveAndEnabled: true } && PlayerOf(g) != null).ToList();

    /// <summary>Taps the first row of the shown list whose player fits, scrolled into view.</summary>
    private void TapPlayer(Func<FieldPlayerVO, bool> fits)
    {
        Assert.True(Until(() => PlayerRows().Count > 0 || StepMoved(), 600), $"no player list shows on {Shown()}: {ControlsShown()}");
        _host.RunFrames(10);
        // the list selects its first player itself as it opens: for the market's steps that is no pick of the manager's
        if (_playing?.condition is C.selectFieldPlayerToSell or C.selectFieldPlayerOverAgeOf30 or C.selectFieldPlayerToProtect)
        {
            Assert.False(Until(StepMoved, 60), $"step {Name(_playing)} takes the row the list selected itself");
            Assert.True(PlayerRows().Any(r => r.GetComponent<UiToggle>() is { Value: true }), "the list selects no row of its own as it opens");
        }
        if (StepMoved()) return;
        // a tap on the row the list selected itself picks it too
        var row = PlayerRows().FirstOrDefault(r => fits(PlayerOf(r)!));
        Assert.True(row != null, $"no player in the list fits ({GameObject.FindObjectsOfType<UiCollider>().Count(c => !c.Enabled && c.GameObject.ActiveInHierarchy && PlayerOf(c.GameObject) != null)} rows locked, on {Shown()}, keepers {GameObject.FindObjectsOfType<KeepColliderDisabled>(true).Count} with {string.Join("/", GameObject.FindObjectsOfType<KeepColliderDisabled>(true).Select(k => k.disabledColliders.Count))}, observer {_mediator.CurrentObserver?.GetType().Name}, list parents {string.Join("/", GameObject.FindObjectsOfType<UIListElement>().Take(1).Select(e => e.GameObject.Parent?.Parent?.Parent?.Parent?.Name))}): {string.Join(", ", PlayerRows().Select(r => PlayerOf(r)!).Select(p => $"{p.lastName} {p.strength} {p.age}/{p.maxAge} c{p.contractRemainingDuration} m{p.moral}"))}");
        RevealIfScrolled(row!);
        Tap(row!);
        _host.RunFrames(20);
    }

    /// <summary>
    /// The profile's button opens the offer; the first action (the primary one) of its panel sends it as it stands:
    /// the club's panel for a buy, the player's for a contract.
    /// </summary>
    private void SendOffer(string button, bool toClub = false)
    {
        // the buttons the step asks for are in sight, not under its bubble
        AssertNotUnderTheBubble(Named(button));
        TapNamed(button);
        _host.RunFrames(30);
        AnswerYes();
        Named("Action0");
        GameObject? ClubSend() => GameObject.FindObjectsOfType<Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.ClubOfferView>().SelectMany(v => v.GameObject.GetComponentsInChildren<UiButton>())
            .FirstOrDefault(b => b.GameObject.Name == "Action0" && b.GameObject.ActiveInHierarchy && b.IsEnabled)?.GameObject;
        // a player without a club is offered his contract at once, by the player's panel
        if (toClub) Until(() => ClubSend() != null, 120);
        var send = (toClub ? ClubSend() : null) ?? Named("Action0");
        AssertNotUnderTheBubble(send);
        Tap(send);
        AnswerYes();
    }

    // the button of a foreign player's profile that opens the buying offer
    private static string OfferButtonName() =>
        new[] { "MakeOffer", "Negotiate", "Buy", "Offer" }.FirstOrDefault(n => SceneObjects.FindActive(n) != null) ?? "MakeOffer";

    /// <summary>The sponsor's row scrolled into view, its choose button tapped and the question answered.</summary>
    private void Sign(string sponsorshipId)
    {
        Assert.True(Until(() => GameObject.FindObjectsOfType<SponsorListElementRenderer>().Any(r => r.Data != null), 600), "no sponsor list shows");
        _host.RunFrames(10);
        var row = GameObject.FindObjectsOfType<SponsorListElementRenderer>().FirstOrDefault(r => r.Data?.sponsorshipId == sponsorshipId);
        Assert.True(row != null, $"the sponsor list shows no {sponsorshipId}: {string.Join(", ", GameObject.FindObjectsOfType<SponsorListElementRenderer>().Select(r => r.Data?.sponsorshipId))}");
        RevealIfScrolled(row!.chooseButton!.GameObject);
        Tap(row.chooseButton!.GameObject);
        AnswerYes();
    }

    /// <summary>The first usable button of a scouted player's row: the scout button, or the finish for coins.</summary>
    private void Scout(Func<FieldPlayerScoutingScoutButtonRenderer, UiButton?> button)
    {
        UiButton? Usable() => GameObject.FindObjectsOfType<FieldPlayerScoutingScoutButtonRenderer>().Select(button)
            .FirstOrDefault(b => b is { IsEnabled: true, GameObject.ActiveInHierarchy: true });
        Assert.True(Until(() => Usable() != null, 600), "no scouting row offers its button");
        var target = Usable()!.GameObject;
        RevealIfScrolled(target);
        Tap(target);
        AnswerYes();
    }

    private void Hire(string shortCode)
    {
        EmployerListElementRenderer? Row() => GameObject.FindObjectsOfType<EmployerListElementRenderer>().FirstOrDefault(r => r.Data?.shortCode == shortCode);
        Until(() => GameObject.FindObjectsOfType<EmployerListElementRenderer>().Any(r => r.Data != null), 600);
        // the list is scrolled down until the row shows, as drags would
        var scroll = GameObject.FindObjectOfType<EmployerListView>()?.GameObject.GetComponentInChildren<UiScrollView>();
        for (var step = 1; Row() is not { } r0 || Hit(r0.buyButton!.GameObject) != r0.buyButton.GameObject; step++)
        {
            if (scroll == null || step > 20) break;
            scroll.SetDragAmount(0, step / 20f);
            _host.RunFrames(2);
        }
        var row = Row();
        Assert.True(row != null, $"the staff shop shows no {shortCode}: {string.Join(", ", GameObject.FindObjectsOfType<EmployerListElementRenderer>().Select(r => r.Data?.shortCode))} (on {Shown()}: {ControlsShown()})");
        var hit = Hit(row!.buyButton!.GameObject);
        Assert.True(hit == row.buyButton!.GameObject, $"the hire button of {shortCode} is covered by {hit?.Name} or locked at {Centre(row.buyButton!.GameObject)} ({row.buyButton!.GameObject.GetComponent<UiCollider>()?.IsActiveAndEnabled})");
        // the row is in sight above the bubble, not under it
        Assert.True(_view.tsRenderer is not { IsDestroyed: false } bubble || !Overlaps(row.buyButton!.GameObject, bubble.GameObject),
            $"the hire button of {shortCode} lies under the step's bubble");
        var before = Get<Pitchwarden.Game.Mvcs.Player.Model.Api.IPlayerModel>().MyPlayer?.currency2;
        Tap(row.buyButton!.GameObject);
        // a price in coins is asked for first; club money buys at once
        if (row.Data?.currency2Cost > 0) Assert.True(Until(() => GameObject.FindObjectsOfType<UiModalDecision>().Any(), 120), $"hiring {shortCode} for coins asks nothing");
        AnswerYes();
        Assert.True(row.Data is not { currency2Cost: > 0 } || row.Data.currency2Cost <= 50, $"the tutorial's {shortCode} costs {row.Data?.currency2Cost} coins");
    }

    private void AssertNotUnderTheBubble(GameObject control) =>
        Assert.True(_view.tsRenderer is not { IsDestroyed: false, GameObject.ActiveInHierarchy: true } bubble || !Overlaps(control, bubble.GameObject),
            $"{control.Name}, which step {_playing?.id} asks for, lies under the step's bubble");

    // the control's rectangle shares some part with the bubble's card or its character
    private static bool Overlaps(GameObject control, GameObject bubble)
    {
        var r = control.GetComponent<UiWidget>()!.WorldRect;
        foreach (var w in bubble.GetComponentsInChildren<UiWidget>())
        {
            if (!w.GameObject.ActiveInHierarchy || w.GameObject == bubble || w.Width >= 1000) continue;
            var o = w.WorldRect;
            if (r.X < o.X + o.Width && o.X < r.X + r.Width && r.Y < o.Y + o.Height && o.Y < r.Y + r.Height) return true;
        }
        return false;
    }

    // what a tap at the middle of the control would reach
    private static GameObject? Hit(GameObject control) =>
        GameObject.FindObjectsOfType<UiCamera>().Select(c => c.HitObject(Centre(control))).FirstOrDefault(h => h != null);

    /// <summary>A question the action raised (a decision, a price), answered yes; nothing when none came.</summary>
    private void AnswerYes()
    {
        _host.RunFrames(20);
        if (GameObject.FindObjectsOfType<UiButton>().FirstOrDefault(b => b.GameObject.Name == "Yes" && b.IsEnabled) is { } yes)
        {
            Tap(yes.GameObject);
            _host.RunFrames(20);
        }
    }

    /// <summary>Time passes: the clock the game and the server share moves on, a few seconds per frame.</summary>
    private void Wait(long ms)
    {
        const long perFrame = 5_000;
        for (long passed = 0; passed < ms; passed += perFrame)
        {
            SessionClock!.AdvanceMs(Math.Min(perFrame, ms - passed));
            _host.RunFrames(1);
        }
        _host.RunFrames(30);
    }
}
