/*
 * Drives the lineup screen through simulated mouse input and compares what the client shows with
 * what the embedded server has stored. Each test starts a guest session, loads the login scene,
 * waits until the game is running and opens the lineup screen through SwitchMenuSignal. Drag and
 * Tap write pointer state into one shared input object and run frames so the UI can react, which
 * works only after that object has been made the main UI camera's source. Results are awaited by
 * polling the server's lineup together with Idle, then checked against the client's own lineup
 * objects.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Server.Store;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>The lineup screen edited with the mouse in a whole session against the embedded server.</summary>
public sealed class LineupScreenSessionTests() : SessionTest("lineup-screen")
{
    /// <summary>
    /// Shared by Drag and Tap. It has to be assigned to UiCamera.Main.Source again after a restart,
    /// before the first gesture.
    /// </summary>
    private readonly UiManualInput _input = new();

    /// <summary>
    /// The middle of the widget in the UI's world coordinates: X 10 with width 40 gives 30. Callers
    /// still have to pass it through UiToScreen, because the pointer position is in screen
    /// coordinates.
    /// </summary>
    private static Vector2 Centre(GameObject go)
    {
        var rect = go.GetComponent<UiWidget>()!.WorldRect;
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }

    /// <summary>Presses over one object, moves the mouse over a few frames onto another and lets go there.</summary>
    private void Drag(HeadlessHost host, GameObject from, GameObject to)
    {
        var root = UiRoot.Find(from)!;
        // Both ends are measured before the press, so anything that moves during the drag does not
        // shift the path.
        var start = Centre(from);
        var end = Centre(to);
        _input.PointerPosition = root.UiToScreen(start);
        _input.PointerDown = true;
        // Frames must run between press, moves and release, because the UI sees only the pointer
        // state that is current when a frame runs.
        host.RunFrames(2);
        // sideways first, as a hand leaves a list row
        _input.PointerPosition = root.UiToScreen(start + new Vector2(end.X > start.X ? 24 : -24, 0));
        host.RunFrames(2);
        for (var i = 1; i <= 12; i++)
        {
            // The float divisor keeps the fraction: from x 100 to x 340 the pointer visits 120,
            // 140 and so on, and ends on 340 at i = 12.
            _input.PointerPosition = root.UiToScreen(Vector2.Lerp(start, end, i / 12f));
            host.RunFrames(1);
        }
        host.RunFrames(2);
        _input.PointerDown = false;
        host.RunFrames(2);
    }

    private void Tap(HeadlessHost host, GameObject target)
    {
        _input.PointerPosition = UiRoot.Find(target)!.UiToScreen(Centre(target));
        _input.PointerDown = true;
        host.RunFrames(1);
        _input.PointerDown = false;
        host.RunFrames(1);
    }

    /// <summary>
    /// Finds a place by its slot id, not by its position in uiSlots. Single throws if no slot or
    /// several slots carry the id. The tests use the same number as index into lineup.slots.
    /// </summary>
    private static GameObject PlaceOf(LineupSlotsView view, int slot) =>
        view.uiSlots!.Select(s => s.GetComponentInChildren<UiFieldPlayerSlot>()!).Single(m => m.id == slot).GameObject;

    [Fact]
    public void The_mouse_puts_a_list_player_on_a_place_and_a_place_player_on_the_bench_and_the_server_keeps_both()
    {
        var host = StartAsGuest();
        LoadWithBackend(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(InGame, 3000));
        host.RunFrames(10);
        UiCamera.Main!.Source = _input;

        var open = LineupScreens.Request();
        open.addToQueue = true;
        Get<SwitchMenuSignal>().Dispatch(open);
        LineupSlotsView? Pitch() => GameObject.FindObjectOfType<LineupSlotsView>();
        List<LineupSquadRowRenderer> Rows() => GameObject.FindObjectsOfType<LineupSquadRowRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.Data != null).ToList();
        // View data and list rows are awaited together, since the test needs both the places and a
        // row to drag.
        Assert.True(host.RunUntil(() => Pitch()?.Data != null && Rows().Count > 5, 900));
        // a person starts once the screen has come in
        host.RunFrames(30);
        Tap(host, GameObject.FindByPath("UI")?.Find("ExpandButton") ?? GameObject.FindObjectsOfType<UiButton>().Single(b => b.GameObject.Name == "ExpandButton").GameObject);
        host.RunFrames(10);

        var view = Pitch()!;
        var lineup = view.Data!;
        var world = Backend!.Server.World;
        var clubId = ObjectIds.FromRef(world.ClubOfManager(GS.Platform!.UserId!)!.GetGSData("_id"))!;
        // Reads the server's lineup afresh on each call, so it can be polled. The list index is
        // the place number.
        List<string?> Stored(string key) => world.Lineup(clubId)!.GetList(key)!.Select(x => ObjectIds.FromRef(x as GSData)).ToList();

        // a substitute from the list onto the last place
        var panel = GameObject.FindObjectsOfType<UIFPListAnchorAdapter>().Single().FPListPanel!;
        // The centre must lie inside the list panel, because Drag presses exactly there and a row
        // scrolled out of view would be missed.
        var row = Rows().Where(r => r.Data!.position == FieldPlayerPosition.bench)
            .First(r => panel.WorldRect.Contains(Centre(r.GameObject)));
        var sub = row.Data!;
        // Taken before the drag, since afterwards slot 10 holds the substitute and the striker
        // could no longer be reached through it.
        var striker = lineup.slots![10]!.fieldPlayer!;
        Drag(host, row.GameObject, PlaceOf(view, 10));
        // The message is built after the wait has ended, so a failure prints the ids the server
        // held at that moment.
        Assert.True(host.RunUntil(() => Idle() && Stored("slots")[10] == sub.id!.oid, 600), string.Join(",", Stored("slots")));
        Assert.Same(sub, lineup.slots[10]!.fieldPlayer);
        Assert.Equal(FieldPlayerPosition.bench, striker.position);

        // the player on place 2 onto the last bench place
        var moved = lineup.slots[2]!.fieldPlayer!;
        // The drag starts on the portrait inside the place, not on the place itself.
        var portrait = LineupPlayers.PortraitIn(PlaceOf(view, 2))!;
        var benchPlace = GameObject.FindObjectOfType<BenchView>()!.benchSlots[4].GameObject;
        Drag(host, portrait, benchPlace);
        Assert.True(host.RunUntil(() => Idle() && Stored("bench")[4] == moved.id!.oid, 600), string.Join(",", Stored("bench")));
        Assert.Same(moved, lineup.bench![4]);
        Assert.Equal(FieldPlayerPosition.bench, moved.position);
        Assert.Same(moved, LineupPlayers.PortraitIn(benchPlace)!.GetComponent<FieldPlayerPortraitCard>()!.Data);
    }

    /// <summary>
    /// Opens the lineup screen in a session that is already in game and returns its view. It also
    /// waits for a non-empty strength label, because the caller reads that text straight away.
    /// </summary>
    private LineupSlotsView OpenLineup(HeadlessHost host)
    {
        UiCamera.Main!.Source = _input;
        var open = LineupScreens.Request();
        open.addToQueue = true;
        Get<SwitchMenuSignal>().Dispatch(open);
        LineupSlotsView? Pitch() => GameObject.FindObjectOfType<LineupSlotsView>();
        Assert.True(host.RunUntil(() => Pitch()?.Data != null && Pitch()!.strengthLabel?.Text is { Length: > 0 }, 900));
        host.RunFrames(30);
        return Pitch()!;
    }

    [Fact]
    public void Two_players_swapped_out_of_their_positions_show_the_strength_at_once_that_a_new_start_shows()
    {
        var host = StartAsGuest();
        LoadWithBackend(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(InGame, 3000));
        host.RunFrames(10);
        var view = OpenLineup(host);
        var lineup = view.Data!;
        var before = view.strengthLabel!.Text;
        var (back, striker) = (lineup.slots![1]!.fieldPlayer!, lineup.slots[10]!.fieldPlayer!);
        var world = Backend!.Server.World;
        var clubId = ObjectIds.FromRef(world.ClubOfManager(GS.Platform!.UserId!)!.GetGSData("_id"))!;
        // Reads one place from the server's current lineup, so the wait below can check both ends
        // of the swap.
        string? Stored(int slot) => ObjectIds.FromRef(world.Lineup(clubId)!.GetList("slots")![slot] as GSData);

        // the left back onto the striker's place and the striker back to his: each stands where he is weaker
        Drag(host, LineupPlayers.PortraitIn(PlaceOf(view, 1))!, PlaceOf(view, 10));
        Assert.True(host.RunUntil(() => Idle() && Stored(10) == back.id!.oid && Stored(1) == striker.id!.oid, 600));
        host.RunFrames(10);
        var shown = view.strengthLabel.Text;
        // Without a visible change the comparison after the restart would prove nothing, as an
        // untouched label would pass too.
        Assert.NotEqual(before, shown);

        Stop();
        host = StartAsGuest();
        LoadWithBackend(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(InGame, 3000));
        host.RunFrames(10);
        // The view is fetched anew, because the one held above belongs to the stopped session. Its
        // strength comes from the lineup loaded at this start, not from the drag.
        Assert.Equal(shown, OpenLineup(host).strengthLabel!.Text);
    }
}
