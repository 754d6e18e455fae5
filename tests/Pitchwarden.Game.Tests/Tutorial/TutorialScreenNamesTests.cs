/*
 * Builds the squad, lineup and live match screens and searches their object trees for the names
 * and pointer ids a tutorial refers to. The constructor prepares the engine and a UI root, each
 * test hangs its screen under that root, and Named and HasPointer fail the test when nothing
 * matches.
 */
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Game.Mvcs.Tutorial.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Tutorial;

/// <summary>The screens keep the names the tutorial's steps look for, and the pointed controls carry their pointer.</summary>
public sealed class TutorialScreenNamesTests
{
    private readonly UiRoot _root;

    public TutorialScreenNamesTests()
    {
        // Engine and pointer state is static and outlives a test, so it is reset before the root
        // and the screens are created.
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1280, 720);
        UiTutorialPointer.ResetAll();
        _root = UiFactory.CreateRoot();
    }

    /// <summary>
    /// Looks at objects that carry a widget, then at the screen itself; a plain object without a
    /// widget further down is not found.
    /// </summary>
    private static GameObject Named(GameObject screen, string name) =>
        screen.GetComponentsInChildren<UiWidget>(true).Select(w => w.GameObject).Concat([screen]).FirstOrDefault(g => g.Name == name)
        ?? throw new Xunit.Sdk.XunitException("no object named " + name);

    /// <summary>
    /// The pointer may sit on the control or on a child of it.
    /// </summary>
    private static void HasPointer(GameObject control, string id) =>
        Assert.Contains(control.GetComponentsInChildren<UiTutorialPointer>(true), p => p.indicatorId == id);

    [Fact]
    public void The_squad_screen_has_the_contracts_tab_under_its_navigation_and_the_cards_market_buttons()
    {
        var screen = SquadScreens.Screen().Instantiate();
        screen.SetParent(_root.GameObject);
        // Single also fails when a second toggle has this name, so the lookup stays unambiguous.
        var contract = screen.GetComponentsInChildren<UiToggle>(true).Single(t => t.GameObject.Name == "Contract");
        Assert.Equal("FieldPlayerTabNavi", contract.GameObject.Parent!.Name);
        HasPointer(contract.GameObject, "Contract");
        foreach (var name in new[] { "AddToTransferMarket", "Unsallable" })
        {
            var button = screen.GetComponentsInChildren<UiButton>(true).Single(b => b.GameObject.Name == name);
            HasPointer(button.GameObject, name);
        }
    }

    [Fact]
    public void The_lineup_tabs_are_the_tab_navigation_with_the_tutorials_names()
    {
        var screen = LineupScreens.Screen().Instantiate();
        screen.SetParent(_root.GameObject);
        var tabs = screen.GetComponentsInChildren<UiTabs>(true).Single(t => t.GameObject.Name == "TabNavi");
        // The order of the tabs is checked along with their names.
        Assert.Equal(["Formation", "Tactics", "TeamSkills", "Roles"], tabs.Tabs.Select(t => t.GameObject.Name));
        foreach (var tab in tabs.Tabs) HasPointer(tab.GameObject, tab.GameObject.Name);
        // only the tab is called so: the formation rows' label is not
        Assert.Single(screen.GetComponentsInChildren<UiWidget>(true), w => w.GameObject.Name == "Formation");
    }

    [Fact]
    public void The_live_match_keeps_its_collect_button_and_preview_pages()
    {
        var page = new GameObject("LiveMatch", _root.GameObject);
        page.AddComponent(new UiWidget()).ResetAnchors();
        LiveMatchPhaseTemplate.Build(page, new GameObject("Running", page));
        HasPointer(Named(page, "Collect"), "Collect");
        // The result is not needed: the lookup throws when the name is missing. Names are compared
        // exactly, so any change of spelling fails here.
        Named(page, "MatchStrength");
        Named(page, "Lienups");
    }
}
