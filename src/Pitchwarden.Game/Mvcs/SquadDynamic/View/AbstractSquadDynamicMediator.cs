using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>Base of the screen's mediators: shows the own squad dynamic now and on every update of it, then asks for it.</summary>
public abstract class AbstractSquadDynamicMediator : Mediator
{
    [Inject] public ISquadDynamicModel model { get; set; } = null!;
    [Inject] public SquadDynamicsUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public LoadSquadDynamicSignal loadSquadDynamicSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public override void OnRegister()
    {
        if (model.Current != null) Show(model.Current);
        updatedSignal.AddListener(OnUpdated);
        if (clubModel.HasMyClub) loadSquadDynamicSignal.Dispatch(clubModel.MyClub);
    }

    public override void OnRemove() => updatedSignal.RemoveListener(OnUpdated);

    protected abstract void Show(SquadDynamicVO squadDynamic);

    // other clubs' squad dynamics are not this screen's business
    private void OnUpdated(SquadDynamicVO squadDynamic)
    {
        if (ReferenceEquals(squadDynamic, model.Current)) Show(squadDynamic);
    }
}
