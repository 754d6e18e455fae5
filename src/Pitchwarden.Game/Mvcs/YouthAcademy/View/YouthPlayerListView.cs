/*
 * Turns presses and drops inside the list's rows into signals that carry the youth player itself.
 * Start subscribes to three signals fetched from the list, each of which delivers the cell that
 * was used; a handler then reads the player from that cell's renderer and dispatches the matching
 * public signal. OnDestroy takes the listeners off again.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The academy's youth players, one row each; the rows' perk drops, sign and dismiss presses go out here.</summary>
public class YouthPlayerListView : ListView<YouthPlayerVO>
{
    public UiLabel? noYouthPlayersLabel;
    public readonly Signal<AcademyPerkVO, YouthPlayerVO> applyPerkSignal = new();
    public readonly Signal<YouthPlayerVO> signYouthplayerSignal = new();
    public readonly Signal<YouthPlayerVO> removeYouthplayerSignal = new();
    /// <summary>
    /// Null until Start finds a list; kept so that OnDestroy removes the listeners from the same
    /// signal objects.
    /// </summary>
    private Signal<GameObject>? listApplySignal, listSignSignal, listRemoveSignal;

    protected override void Start()
    {
        base.Start();
        if (list == null) return;
        listApplySignal = list.GetSignal<ApplyPerkListYouthPlayerSignal>();
        listSignSignal = list.GetSignal<SignListYouthPlayerSignal>();
        listRemoveSignal = list.GetSignal<RemoveListYouthPlayerSignal>();
        listApplySignal.AddListener(OnApply);
        listSignSignal.AddListener(OnSign);
        listRemoveSignal.AddListener(OnRemove);
    }

    protected override void OnDestroy()
    {
        // The null checks cover a view whose Start returned early or never ran.
        listApplySignal?.RemoveListener(OnApply);
        listSignSignal?.RemoveListener(OnSign);
        listRemoveSignal?.RemoveListener(OnRemove);
        base.OnDestroy();
    }

    public void SetNoYouthPlayersLabelActive(bool active)
    {
        if (noYouthPlayersLabel != null && !noYouthPlayersLabel.IsDestroyed) noYouthPlayersLabel.GameObject.SetActive(active);
    }

    private void OnApply(GameObject cell)
    {
        // The perk renderer stores the dropped perk before it dispatches, so both fields are
        // readable here; a cell lacking either raises nothing.
        if (cell.GetComponent<YouthPlayerPerkRenderer>() is { perk: { } perk, youthPlayer: { } yp }) applyPerkSignal.Dispatch(perk, yp);
    }

    private void OnSign(GameObject cell)
    {
        if (cell.GetComponent<YouthPlayerSignRenderer>()?._data is { } yp) signYouthplayerSignal.Dispatch(yp);
    }

    private void OnRemove(GameObject cell)
    {
        if (cell.GetComponent<YouthPlayerRemoveRenderer>()?._data is { } yp) removeYouthplayerSignal.Dispatch(yp);
    }
}
