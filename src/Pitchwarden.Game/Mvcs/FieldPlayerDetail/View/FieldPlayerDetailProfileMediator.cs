/*
 * Feeds the player card of the negotiation screen. Registration fills it from the model, and each
 * later signal replaces the player and recalculates the own-player mark; removal ends the
 * listening.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;

/// <summary>The negotiation screen's player card: the screen's player, marked as own when he plays for the own club.</summary>
public class FieldPlayerDetailProfileMediator : Mediator
{
    [Inject] public FieldPlayerProfileView view { get; set; } = null!;
    [Inject] public IFieldPlayerDetailModel model { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public FieldPlayerChangedSignal fieldPlayerChangedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.Data = model.fieldplayer;
        fieldPlayerChangedSignal.AddListener(OnFieldPlayerChanged);
    }

    public override void OnRemove() => fieldPlayerChangedSignal.RemoveListener(OnFieldPlayerChanged);

    private void OnFieldPlayerChanged(FieldPlayerVO? player)
    {
        view.Data = player;
        // Clubs are compared by identity, so an equal copy of the own club does not count. A null
        // player or a manager without a club clears the mark, and MyClub is not read in that
        // second case.
        view.isMyFieldPlayer = player != null && clubModel.HasMyClub && ReferenceEquals(player.club, clubModel.MyClub);
    }
}
