/*
 * Shows the formations as rows and passes a selection on as the row's formation. Start hooks the
 * list's selection signal, which delivers the row object; OnRowSelected reads the formation from
 * that row's renderer and dispatches it to the listeners. The rows read currentFormation as they
 * are filled, so it has to be set before the data.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The formations to choose from; a selected row announces its formation.</summary>
public class FormationListView : ListView<FormationVO>
{
    public UIListSelector? selector;
    public readonly Signal<FormationVO> formationSelectedSignal = new();
    private Signal<GameObject>? selectElementSignal;
    public string currentFormation = "";

    public Signal<FormationVO> FormationSelected => formationSelectedSignal;

    protected override void Start()
    {
        base.Start();
        // Kept in a field so that OnDestroy detaches from the same signal; without a list it stays
        // null and both steps are skipped.
        selectElementSignal = list?.GetSignal<UIListElementSelectedSignal>();
        selectElementSignal?.AddListener(OnRowSelected);
    }

    protected override void OnDestroy()
    {
        selectElementSignal?.RemoveListener(OnRowSelected);
        base.OnDestroy();
    }

    public void SelectFormation(FormationVO? formation)
    {
        if (formation == null) return;
        (selector ?? list?.GameObject.GetComponent<UIListSelector>())?.SetSelected(formation);
    }

    private void OnRowSelected(GameObject row)
    {
        var formation = row.GetComponent<FormationListElementRenderer>()?.Data;
        if (formation != null) formationSelectedSignal.Dispatch(formation);
    }
}
