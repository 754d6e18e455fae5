using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>Feeds the home tile the own squad dynamic and answers its data request with a load.</summary>
public class SquadDynamicPreviewMediator : Mediator
{
    [Inject] public SquadDynamicPreviewView view { get; set; } = null!;
    [Inject] public ISquadDynamicModel squadDynamicModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LoadSquadDynamicSignal loadSquadDynamicSignal { get; set; } = null!;
    [Inject] public SquadDynamicsUpdatedSignal squadDynamicUpdated { get; set; } = null!;

    public override void OnRegister()
    {
        view.requireDataSignal.AddListener(OnRequireData);
        squadDynamicUpdated.AddListener(OnUpdated);
        view.Data = squadDynamicModel.Current;
        // the tile asks when it is enabled, which comes before this mediator listens on the home's first showing:
        // without this ask a squad nobody computed yet stays at "–"
        OnRequireData();
    }

    public override void OnRemove()
    {
        view.requireDataSignal.RemoveListener(OnRequireData);
        squadDynamicUpdated.RemoveListener(OnUpdated);
    }

    private void OnRequireData()
    {
        if (clubModel.HasMyClub) loadSquadDynamicSignal.Dispatch(clubModel.MyClub);
    }

    private void OnUpdated(SquadDynamicVO squadDynamic)
    {
        if (ReferenceEquals(squadDynamic, squadDynamicModel.Current)) view.Data = squadDynamic;
        // the own club's changed before it was ever computed (a player signed): compute it now
        else if (squadDynamicModel.Current == null && clubModel.HasMyClub && squadDynamic.id is { } id && id == clubModel.MyClub.id) OnRequireData();
    }
}
