/*
 * Checks that the squad list mediator turns a chosen row into a player selection, hands a tab
 * reset to its view and stops doing so once removed. A small view class raises the selection event
 * on demand and counts the resets it receives. The mediator is registered by hand before the first
 * event and removed before the last checks.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Squad;

public sealed class SquadListMediatorTests
{
    /// <summary>Stands in for the field-player list view until the squad screen brings it.</summary>
    private sealed class StandInListView : ISquadListView
    {
        public int Resets;
        public event Action<FieldPlayerVO>? FieldPlayerSelected;
        public void Choose(FieldPlayerVO player) => FieldPlayerSelected?.Invoke(player);
        public void ResetLastSelectColumnName() => Resets++;
        /// <summary>
        /// An event without subscribers is null, so this shows whether the mediator has detached
        /// itself.
        /// </summary>
        public bool Listened => FieldPlayerSelected != null;
    }

    [Fact]
    public void A_chosen_row_selects_its_player_and_a_tab_reset_reaches_the_view_until_removal()
    {
        Engine.Reset(new FakeDeviceClock());
        var view = new StandInListView();
        var select = new SelectFieldPlayerSignal();
        var reset = new ResetTabsSignal();
        var selected = new List<FieldPlayerVO>();
        select.AddListener(selected.Add);
        var mediator = new GameObject("List").AddComponent(new SquadListMediator { view = view, selectFieldPlayerSignal = select, resetTabsSignal = reset });
        mediator.OnRegister();

        var player = new FieldPlayerVO { id = "a" };
        view.Choose(player);
        reset.Dispatch();
        Assert.Equal([player], selected);
        Assert.Equal(1, view.Resets);

        mediator.OnRemove();
        // Sent again after removal; a count still at 1 proves that the mediator no longer hears
        // the signal.
        reset.Dispatch();
        Assert.False(view.Listened);
        Assert.Equal(1, view.Resets);
    }
}
