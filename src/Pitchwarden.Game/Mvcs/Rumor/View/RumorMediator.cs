/*
 * Connects the toast signal to the toast view from registration until removal.
 */
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Rumor.Config;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Rumor.View;

/// <summary>Hands each rumour to toast to the toast view, with the own manager.</summary>
public class RumorMediator : Mediator
{
    [Inject] public RumorView view { get; set; } = null!;
    [Inject] public NewRumorToastMessageSignal signal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;

    public override void OnRegister() => signal.AddListener(OnRumor);

    public override void OnRemove() => signal.RemoveListener(OnRumor);

    private void OnRumor(RumorVO rumor)
    {
        // The manager goes in first: setting Data runs the view's check at once, and that compares
        // the rumour's playerId with player, so the other order would test against an outdated
        // one.
        view.player = playerModel.MyPlayer;
        view.Data = rumor;
    }
}
