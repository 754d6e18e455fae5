/*
 * Checks that the squad list comes back as it was left: same sort, same tab, same selected player.
 * That memory is static in FieldPlayerListView and outlives a screen, so each test resets it
 * before opening the first one. Open builds a whole new UI root, Leave destroys it, and a second
 * Open must then show the earlier state.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Squad;

public sealed class ListMemoryTests
{
    /// <summary>
    /// The strengths are 60, 63, 61, 64 and 62 while the ages rise by one, so sorting by one
    /// differs from sorting by the other. The objects are shared by all screens, which lets a
    /// selection be compared by identity.
    /// </summary>
    private static readonly List<FieldPlayerVO> Squad =
        Enumerable.Range(0, 5).Select(i => new FieldPlayerVO { lastName = "P" + i, age = 20 + i, strength = 60 + i * 3 % 5 }).ToList();

    private sealed record Screen(GameObject Root, FieldPlayerListView View, UIFieldPlayerList List);

    private static Screen Open(List<FieldPlayerVO>? data = null)
    {
        var root = UiFactory.CreateRoot();
        var page = UiFactory.Group(root.GameObject, "Squad");
        var view = SquadScreens.BuildList(page);
        var list = page.GetComponentInChildren<UIFieldPlayerList>()!;
        // Must be set before Data, so that the rows are built directly and not spread over a
        // routine.
        list.instantiateElementsViaRoutine = false;
        view.Data = data ?? Squad;
        Engine.RunFrames(4);
        return new Screen(root.GameObject, view, list);
    }

    /// <summary>
    /// Destroys the whole root, so nothing but the static memory can carry state into the next
    /// screen.
    /// </summary>
    private static void Leave(Screen s)
    {
        GameObject.DestroyImmediate(s.Root);
        Engine.RunFrames(1);
    }

    /// <summary>
    /// Finds a column by the text of its label. Empty slots are skipped, and an unknown caption
    /// makes First throw.
    /// </summary>
    private static GameObject Column(Screen s, string caption) =>
        s.View.header!.instances.First(c => c?.GetComponentInChildren<UiLabel>()?.Text == caption)!;

    private static void Press(Screen s, string caption) => Column(s, caption).GetComponentInChildren<UiButton>()!.Click();

    private static (bool Active, int Direction) SortOf(Screen s, string caption)
    {
        var sort = Column(s, caption).GetComponentInChildren<UISortButton>()!;
        return (sort.IsActiveSort, sort.comparer!.CurrentDirection);
    }

    /// <summary>
    /// Repeated presses change the sort state, so one to three of them cover different directions
    /// to restore.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Leaving_and_coming_back_restores_the_last_sort_and_its_direction(int presses)
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1280, 720);
        FieldPlayerListView.ResetMemory();
        var first = Open();
        for (var i = 0; i < presses; i++) Press(first, "Age");
        // Read before leaving, because the column is destroyed with its screen. The test compares
        // against this state and not against a fixed direction.
        var left = SortOf(first, "Age");
        Leave(first);

        var again = Open();
        Assert.Equal(left, SortOf(again, "Age"));
        Assert.True(left.Active);
    }

    [Fact]
    public void The_tab_and_the_selected_player_come_back_and_a_player_who_left_stays_remembered()
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1280, 720);
        FieldPlayerListView.ResetMemory();
        var first = Open();
        first.View.tabs[2].Value = true;
        var chosen = first.List.Rows[3];
        chosen.GetComponent<UiToggle>()!.Value = true;
        // The player is taken from the row itself, since the order of the rows need not be that of
        // Squad.
        var player = chosen.GetComponent<DynamicColumRenderer<FieldPlayerVO>>()!.Data!;
        Leave(first);

        var again = Open();
        Assert.Equal("Contract", again.View.CurrentConfiguration!.name);
        // Single also demands that no second row is selected.
        var selected = again.List.Rows.Single(r => r.GetComponent<UIListElementSelector>()!.IsSelected());
        Assert.Same(player, selected.GetComponent<DynamicColumRenderer<FieldPlayerVO>>()!.Data);
        Leave(again);

        // This player is not in Squad, so no row can be selected for him. Opening the list must
        // still leave the memory alone.
        FieldPlayerListView.lastSelectedFieldPlayer = new FieldPlayerVO { lastName = "Gone" };
        var third = Open();
        Assert.Equal("Gone", FieldPlayerListView.lastSelectedFieldPlayer?.lastName);
        Leave(third);
    }
}
