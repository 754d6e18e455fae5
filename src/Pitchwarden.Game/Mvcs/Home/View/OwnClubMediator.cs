/*
 * Passes the player's own club to the subclass's Show on each update of it. Registration sends the
 * current state through the same handler, so a tile is drawn at once, with ShowNoClub when there
 * is no club.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The shape of the tiles that draw the very own club on every update of it.</summary>
public abstract class OwnClubMediator : Mediator
{
    [Inject] public IClubModel clubModel = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal = null!;

    public override void OnRegister()
    {
        clubUpdatedSignal.AddListener(OnClubUpdated);
        OnClubUpdated(clubModel.HasMyClub ? clubModel.MyClub : null);
    }

    public override void OnRemove() => clubUpdatedSignal.RemoveListener(OnClubUpdated);

    private void OnClubUpdated(ClubVO? club)
    {
        // Updates of other clubs are dropped by reference, and null counts only while the model
        // has no club.
        if (club != null && clubModel.HasMyClub && ReferenceEquals(club, clubModel.MyClub)) Show(club);
        else if (club == null && !clubModel.HasMyClub) ShowNoClub();
    }

    protected abstract void Show(ClubVO club);

    protected virtual void ShowNoClub() { }
}
