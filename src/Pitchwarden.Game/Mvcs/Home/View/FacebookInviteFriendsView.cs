/*
 * Turns a click on the button of its own object into a signal, so the view needs no knowledge of
 * inviting.
 */
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

public class FacebookInviteFriendsView : Platform.Mvcs.View
{
    public readonly Signal onClickInviteFriendsButton = new();

    protected override void Awake()
    {
        GetComponent<UiButton>()?.AddOnClick(OnClick);
        base.Awake();
    }

    public void OnClick() => onClickInviteFriendsButton.Dispatch();
}
