/*
 * Keeps the youth-academy tile supplied with the list of youth players. The model's list goes to
 * the view once on registering and again whenever the view asks for data; an update signal brings
 * its own list, which goes to the view without another look at the model.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>Feeds the youth-academy tile with the academy's youth players and their updates.</summary>
public class YouthAcademyPreviewMediator : Mediator
{
    [Inject] public YouthAcademyPreviewView view = null!;
    [Inject] public IModel<YouthPlayerVO> youthPlayerModel = null!;
    [Inject] public YouthPlayersUpdatedSignal youthPlayersUpdatedSignal = null!;

    public override void OnRegister()
    {
        view.requireDataSignal.AddListener(OnRequireData);
        youthPlayersUpdatedSignal.AddListener(OnUpdated);
        // First fill: without it the tile would wait for one of the two signals before it had a
        // list.
        OnRequireData();
    }

    public override void OnRemove()
    {
        view.requireDataSignal.RemoveListener(OnRequireData);
        youthPlayersUpdatedSignal.RemoveListener(OnUpdated);
    }

    private void OnRequireData() => view.Data = youthPlayerModel.GetAll();

    private void OnUpdated(List<YouthPlayerVO> list) => view.Data = list;
}
