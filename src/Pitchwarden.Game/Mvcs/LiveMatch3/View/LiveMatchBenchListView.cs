/*
 * Lists the bench players and passes their row clicks and the swap click on as signals. The
 * mediator switches the row buttons and clears the row highlights through it.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>My bench during the match, one row each with a coming-in button.</summary>
public class LiveMatchBenchListView : ListView<FieldPlayerVO>
{
    public readonly Signal swapButtonClickedSignal = new();
    private Signal<FieldPlayerVO>? _goIn;

    /// <summary>
    /// The signal is kept after the first access, so adding and removing a listener meet the same
    /// object; without a list a separate signal stands in.
    /// </summary>
    public Signal<FieldPlayerVO> setPlayerGoInSignal => _goIn ??= list?.GetSignal<SetPlayerGoInSignal, FieldPlayerVO>() ?? new Signal<FieldPlayerVO>();

    public void OnSwapButtonClick() => swapButtonClickedSignal.Dispatch();

    public void SetSubstitutionButtonsActive(bool state)
    {
        // The static flag is shared by the button renderers and holds the inverse of state. It is
        // set before the loop, so the buttons update with the new value.
        FieldPlayerSubstituteBtnRendererIn.HAS_ACTIVE_BTN = !state;
        foreach (var button in GameObject.GetComponentsInChildren<FieldPlayerSubstituteBtnRendererIn>(true)) button.UpdateBtnState();
    }

    public void ResetSubstitutionPlayersHighlight()
    {
        foreach (var status in GameObject.GetComponentsInChildren<PlayingPlayerStatusRenderer>(true)) status.selected?.SetActive(false);
    }
}
