/*
 * Lists the options of one tactic setting and reports what the user does as two signals:
 * changeTacticSignal for a toggle and changeOptionSignal for a row. Row taps arrive through the
 * list's own selected signal, which Start subscribes to and OnDestroy releases. The view also
 * passes the preparation lookup on to the list, which needs it for its rows.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The options of the tactic setting picked with the toggles (named after the setting ids).</summary>
public class TacticOptionListView : ListView<TacticOptionVO>
{
    public readonly Signal<TacticOptionVO> changeOptionSignal = new();
    public readonly Signal<string> changeTacticSignal = new();
    private Signal<GameObject>? selectElementSignal;
    public UIListSelector? listSelector;
    /// <summary>Shown while no setting's options are listed.</summary>
    public GameObject? emptyHint;
    private GetClubPreparationInstance? _getClubPreparationInstance;

    public GetClubPreparationInstance? getClubPreparationInstance
    {
        get => _getClubPreparationInstance;
        set
        {
            _getClubPreparationInstance = value;
            // The list may not be there yet when this is set, so the value is also kept and Start
            // hands it over again.
            if (list is UiTacticOptionList rows) rows.getClubPreparationInstance = value;
        }
    }

    protected override void Start()
    {
        base.Start();
        if (list is UiTacticOptionList rows) rows.getClubPreparationInstance = _getClubPreparationInstance;
        selectElementSignal = list?.GetSignal<UIListElementSelectedSignal>();
        selectElementSignal?.AddListener(OnRowSelected);
    }

    protected override void OnDestroy()
    {
        selectElementSignal?.RemoveListener(OnRowSelected);
        base.OnDestroy();
    }

    public void Show(List<TacticOptionVO>? options)
    {
        Data = options;
        // Null and an empty list both bring up the hint.
        emptyHint?.SetActive(options == null || options.Count == 0);
    }

    /// <summary>For the scene's toggles: a toggle switched on names its setting.</summary>
    public void SetTactic(UiToggle toggle)
    {
        // A toggle being switched off is ignored, so changing from one to another reports only the
        // new setting. The toggle's object name must equal the setting's id, as it is sent on as
        // the id.
        if (toggle.Value) changeTacticSignal.Dispatch(toggle.GameObject.Name);
    }

    public void SelectOption(TacticOptionVO? option)
    {
        if (option == null) return;
        (listSelector ?? list?.GameObject.GetComponent<UIListSelector>())?.SetSelected(option);
    }

    private void OnRowSelected(GameObject row)
    {
        // A row without a renderer or without data raises no signal, so listeners get a real
        // option.
        var option = row.GetComponent<TacticOptionRenderer>()?.Data;
        if (option != null) changeOptionSignal.Dispatch(option);
    }
}
