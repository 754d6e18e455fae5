/*
 * Gives the mediator one signal per kind of row press, fetched from the underlying list, so that
 * it need not know the single rows or their cells.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>The scouting list, one row per listed player; the rows' scout, finish and sign presses come out here.</summary>
public class FieldPlayerScoutingListView : ListView<FieldPlayerScoutingVO>
{
    public UiScrollView? myScrollView;
    private Signal<FieldPlayerScoutingVO>? buySignal, scoutSignal, finishScoutingSignal;

    /// <summary>
    /// Fetched on first read and then kept, so adding and removing a listener reach the same
    /// object; without a list an unconnected signal stands in.
    /// </summary>
    public Signal<FieldPlayerScoutingVO> BuySignal => buySignal ??= list?.GetSignal<BuyScoutingListFieldPlayerSignal, FieldPlayerScoutingVO>() ?? new();
    public Signal<FieldPlayerScoutingVO> ScoutSignal => scoutSignal ??= list?.GetSignal<ScoutListFieldPlayerSignal, FieldPlayerScoutingVO>() ?? new();
    public Signal<FieldPlayerScoutingVO> FinishScoutingSignal =>
        finishScoutingSignal ??= list?.GetSignal<FinishFieldPlayerScoutingSignal, FieldPlayerScoutingVO>() ?? new();

    public void ResetPositions() => myScrollView?.ResetPosition();
}
