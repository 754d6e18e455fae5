/*
 * Keeps the home tile in step with the rumour model, from registration until removal. Either
 * signal serves only as a trigger: the rumour it carries is ignored and the whole list is read
 * from the model again.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Rumor.Config;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Rumor.View;

/// <summary>Gives the home tile every rumour of the session, again whenever one comes.</summary>
public class RumorsNewsMediator : Mediator
{
    [Inject] public RumorsUpdatedSignal rumorsUpdatedSignal { get; set; } = null!;
    [Inject] public NewRumorToastMessageSignal newRumorSignal { get; set; } = null!;
    [Inject] public IModel<RumorVO> model { get; set; } = null!;
    [Inject] public RumorsNewsView view { get; set; } = null!;

    public override void OnRegister()
    {
        rumorsUpdatedSignal.AddListener(Show);
        newRumorSignal.AddListener(Show);
        // Rumours already in the model would otherwise stay unseen until the next signal.
        view.Data = model.GetAll();
    }

    public override void OnRemove()
    {
        rumorsUpdatedSignal.RemoveListener(Show);
        newRumorSignal.RemoveListener(Show);
    }

    private void Show(RumorVO _) => view.Data = model.GetAll();
}
