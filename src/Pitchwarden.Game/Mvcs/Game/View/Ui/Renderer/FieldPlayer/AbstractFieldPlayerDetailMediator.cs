/*
 * Connects the selection, player and club signals to a profile view. A selection stores the
 * player, requests his club if needed and fills the view through SetData; later updates of the
 * same player or club run through SetData again. Players and clubs are matched by reference, so an
 * equal copy does not count as the same one. OnRegister and OnRemove must stay mirror images, or a
 * removed mediator keeps reacting.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Mvcs;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>
/// The base of card mediators that follow a list's selected player: keeps him current, and asks for his club when
/// only its placeholder is known, showing him again once it arrives.
/// </summary>
public abstract class AbstractFieldPlayerDetailMediator : Mediator
{
    [Inject] public FieldPlayerProfileView view { get; set; } = null!;
    [Inject] public FieldPlayerSelectedSignal fieldPlayerSelectedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdateSignal { get; set; } = null!;
    [Inject] public LoadClubSignal loadClubSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    protected FieldPlayerVO? _fieldPlayer;

    public override void OnRegister()
    {
        fieldPlayerSelectedSignal.AddListener(OnFieldPlayerSelected);
        fieldPlayerUpdateSignal.AddListener(OnFieldPlayerUpdated);
        clubUpdatedSignal.AddListener(OnClubUpdated);
    }

    public override void OnRemove()
    {
        fieldPlayerSelectedSignal.RemoveListener(OnFieldPlayerSelected);
        fieldPlayerUpdateSignal.RemoveListener(OnFieldPlayerUpdated);
        clubUpdatedSignal.RemoveListener(OnClubUpdated);
    }

    protected virtual bool enableMyFieldPlayerFeatures => true;

    public virtual void OnFieldPlayerUpdated(FieldPlayerVO player)
    {
        // Only the player now on show is refreshed; going through the selection path also requests
        // his club again if it is still a placeholder.
        if (ReferenceEquals(player, view.Data)) OnFieldPlayerSelected(player);
    }

    public virtual void OnFieldPlayerSelected(FieldPlayerVO player)
    {
        _fieldPlayer = player;
        // A club without an update time is a placeholder. The player is stored before this
        // request, so that OnClubUpdated can match the answer to him.
        if (player.club is { updateTimeStamp: null, id: { } clubId }) loadClubSignal.Dispatch(clubId);
        SetData();
    }

    public virtual void OnClubUpdated(ClubVO club)
    {
        if (view.Data != null && _fieldPlayer != null && ReferenceEquals(club, _fieldPlayer.club)) SetData();
    }

    public virtual void SetData()
    {
        if (_fieldPlayer == null) return;
        view.Data = _fieldPlayer;
        // HasMyClub is tested before MyClub is read. A subclass that returns false from
        // enableMyFieldPlayerFeatures shows even own players as foreign.
        view.isMyFieldPlayer = enableMyFieldPlayerFeatures && clubModel.HasMyClub && ReferenceEquals(_fieldPlayer.club, clubModel.MyClub);
    }
}
