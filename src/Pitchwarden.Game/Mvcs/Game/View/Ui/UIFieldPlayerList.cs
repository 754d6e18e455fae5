/*
 * Covers the field player list with a block tile and spinner while a routine creates its rows.
 * Start puts the cover up, and OnAllListElementsCreated ends the loading.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>The row list of field players: selects the first row and shows a spinner while rows are made.</summary>
public class UIFieldPlayerList : UIList<FieldPlayerVO>
{
    public GameObject? blockTile;
    public SpinnerFeature? spinnerFeature;

    public UIFieldPlayerList() => setToFirstListElement = true;

    protected override void Start()
    {
        base.Start();
        if (blockTile == null) return;
        // Without the routine there is no waiting time to cover, so the tile is just hidden.
        if (!instantiateElementsViaRoutine) blockTile.SetActive(false);
        else
        {
            // Uses a spinner already under the tile, otherwise adds one.
            spinnerFeature = blockTile.GetComponentInChildren<SpinnerFeature>(true) ?? new GameObject("LoadingEffect", blockTile).AddComponent(new SpinnerFeature());
            spinnerFeature.blockedTile = blockTile;
            spinnerFeature.StartLoading();
        }
    }

    protected override void OnAllListElementsCreated() => spinnerFeature?.FinishLoading();

    /// <summary>
    /// Clears the row's selection before the row goes.
    /// </summary>
    protected override void OnDestroyListElement(GameObject row) => row.GetComponent<UIListElementSelector>()?.Deselect();
}
