/*
 * Forwards the invite tile's click to the application's invite signal, from the registration of
 * the mediator until its removal, when the same handler is unsubscribed.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

public class FacebookInviteFriendsMeditaor : Mediator
{
    [Inject] public FacebookInviteFriendsView view = null!;
    [Inject] public FacebookInviteFriendSignal inviteFriendSignal = null!;

    public override void OnRegister() => view.onClickInviteFriendsButton.AddListener(InviteFriends);

    public override void OnRemove() => view.onClickInviteFriendsButton.RemoveListener(InviteFriends);

    public void InviteFriends() => inviteFriendSignal.Dispatch();
}
