/*
 * Shows the players on the pitch and turns clicks on the rows, the swap button and the accept
 * button into signals for the mediator. It also gives the rows two callbacks, for current strength
 * and for tiredness. These arrive after the rows may already exist, so they are handed out in two
 * ways: InitCurrentStrength and InitFreshnes reach existing rows at the end of the frame, and
 * CreateListElement serves the rows made afterwards.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>My players on the pitch, one row each with a going-out button, and the accept button of a substitution.</summary>
public class LiveMatchLineupListView : ListView<MatchStateFieldPlayerVO>
{
    public UiButton? acceptSubstitutionBtn;
    public readonly Signal substitutionAcceptedSignal = new();
    public readonly Signal swapButtonClickedSignal = new();
    private Signal<MatchStateFieldPlayerVO>? _goOut;
    /// <summary>
    /// Set by the mediator once it has asked for the hand-over of the callbacks, so that it is not
    /// repeated at each poll.
    /// </summary>
    public bool initCalled;
    public GetStrength? getStrength;
    public CheckIfPlayerTired? checkIfPlayerTired;

    /// <summary>
    /// Kept after the first access, so that a listener is removed from the same signal it was added
    /// to. Without a list a separate signal takes its place.
    /// </summary>
    public Signal<MatchStateFieldPlayerVO> setPlayerGoOutSignal =>
        _goOut ??= list?.GetSignal<SetPlayerGoOutSignal, MatchStateFieldPlayerVO>() ?? new Signal<MatchStateFieldPlayerVO>();

    protected override void Start()
    {
        acceptSubstitutionBtn?.AddOnClick(AcceptSubstitution);
        // No pair has been chosen at the start, so accepting is off until the mediator enables it.
        SetAcceptButtonActive(false);
        base.Start();
    }

    public void AcceptSubstitution() => substitutionAcceptedSignal.Dispatch();

    public void OnSwapButtonClick() => swapButtonClickedSignal.Dispatch();

    public void SetSubstitutionButtonsActive(bool state)
    {
        // The static flag is the inverse of state: passing true stores false. It has to be set
        // before the loop asks the buttons to update.
        FieldPlayerSubstituteBtnRendererOut.HAS_ACTIVE_BTN = !state;
        foreach (var button in GameObject.GetComponentsInChildren<FieldPlayerSubstituteBtnRendererOut>(true)) button.UpdateBtnState();
    }

    public void ResetSubstitutionPlayersHighlight()
    {
        foreach (var status in GameObject.GetComponentsInChildren<PlayingPlayerStatusRenderer>(true)) status.selected?.SetActive(false);
    }

    public void SetAcceptButtonActive(bool state)
    {
        if (acceptSubstitutionBtn != null) acceptSubstitutionBtn.IsEnabled = state;
    }

    /// <summary>
    /// The callback is stored and handed out in the same step at the end of the frame. Rows created
    /// before that step find getStrength null and are reached by the loop; rows created after it
    /// take the stored callback.
    /// </summary>
    public void InitCurrentStrength(GetStrength callback) => StartRoutine(HandOver(() =>
    {
        getStrength = callback;
        foreach (var r in GameObject.GetComponentsInChildren<FieldPlayerCurrentStrengthRenderer>(true)) r.SetStrengthCallback(callback);
    }));

    /// <summary>
    /// Works like the strength hand-over, with the tiredness check for the freshness renderers.
    /// </summary>
    public void InitFreshnes(CheckIfPlayerTired callback) => StartRoutine(HandOver(() =>
    {
        checkIfPlayerTired = callback;
        foreach (var r in GameObject.GetComponentsInChildren<FieldPlayerFreshnessWarnOrInjuryRenderer>(true)) r.SetTiredCallback(callback);
    }));

    private static IEnumerator HandOver(Action handOver)
    {
        // Waiting for the end of the frame lets the rows created during this frame exist before
        // they are searched.
        yield return WaitForEndOfFrame.Instance;
        handOver();
    }

    // rows made after the hand-over get the callbacks too
    public override GameObject CreateListElement()
    {
        var row = base.CreateListElement();
        // Null means the hand-over has not run yet; its loop will reach this row if it is below
        // this object by then.
        if (getStrength != null)
            foreach (var r in row.GetComponentsInChildren<FieldPlayerCurrentStrengthRenderer>(true)) r.getStrength = getStrength;
        if (checkIfPlayerTired != null)
            foreach (var r in row.GetComponentsInChildren<FieldPlayerFreshnessWarnOrInjuryRenderer>(true)) r.checkIfPlayerTired = checkIfPlayerTired;
        return row;
    }
}
