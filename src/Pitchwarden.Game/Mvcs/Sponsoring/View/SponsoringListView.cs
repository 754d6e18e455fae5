using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Sponsoring.View;

/// <summary>
/// The deals to choose from. The first choice makes every row untouchable, so no second deal is signed while the
/// backend answers; a refused start makes them touchable again.
/// </summary>
public class SponsoringListView : ListView<SponsorshipVO>
{
    private Signal<SponsorshipVO>? listElementSelectedSignal;
    public readonly Signal<SponsorshipVO> selectedSignal = new();

    protected override void Start()
    {
        base.Start();
        listElementSelectedSignal = list?.GetSignal<SponsorshipSelectedSignal, SponsorshipVO>();
        listElementSelectedSignal?.AddListener(selectedSignal.Dispatch);
        selectedSignal.AddListener(DisableRows);
    }

    protected override void OnDestroy()
    {
        listElementSelectedSignal?.RemoveListener(selectedSignal.Dispatch);
        selectedSignal.RemoveListener(DisableRows);
        base.OnDestroy();
    }

    private void DisableRows(SponsorshipVO _) => SetRowsTouchable(false);

    public void SetRowsTouchable(bool touchable)
    {
        foreach (var collider in GameObject.GetComponentsInChildren<UiCollider>(true)) collider.Enabled = touchable;
    }
}
