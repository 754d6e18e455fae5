using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>A youth player's stay has ended: he leaves the academy; the backend leaves him out of its lists too.</summary>
public class RemoveYouthPlayerCommand : Command
{
    [Inject] public YouthPlayerVO yp { get; set; } = null!;
    [Inject] public IModel<YouthPlayerVO> youthPlayerModel { get; set; } = null!;
    [Inject] public YouthPlayersUpdatedSignal youthPlayersUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        youthPlayerModel.Remove(yp);
        youthPlayersUpdatedSignal.Dispatch(youthPlayerModel.GetAll());
    }
}
