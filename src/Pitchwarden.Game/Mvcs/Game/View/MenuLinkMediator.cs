/*
 * Connects a link view's two signals to navigation and adverts. A content request goes straight
 * out on switchMenuSignal. An advert request goes out with callbacks, and success calls the view's
 * ShowContent, which in MenuLinkView raises the content request that comes back here as a menu
 * switch.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using ShowAdSignal = Pitchwarden.Game.Mvcs.Shop.Config.ShowAdSignal;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Turns a link's request into a screen change, after an advert when the link asks for one.</summary>
public class MenuLinkMediator : Mediator
{
    [Inject] public IMenuLinkView view = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal = null!;
    [Inject] public ShowAdSignal showAdSignal = null!;

    public override void OnRegister()
    {
        view.ShowAdSignal.AddListener(OnShowAdSignal);
        view.RequirePrefabLoad.AddListener(OnSwitchMenu);
    }

    public override void OnRemove()
    {
        if (view == null) return;
        view.ShowAdSignal.RemoveListener(OnShowAdSignal);
        view.RequirePrefabLoad.RemoveListener(OnSwitchMenu);
    }

    public virtual void OnSwitchMenu(ContentChangeData request) => switchMenuSignal.Dispatch(request);

    /// <summary>
    /// The failure callback is empty, so a failed advert opens no screen.
    /// </summary>
    public virtual void OnShowAdSignal() =>
        showAdSignal.Dispatch(new ShowAdSignalCallbacks { OnSuccessCallback = OnShowAdSucceeded, OnFailedCallback = () => { } });

    public virtual void OnShowAdSucceeded() => view.ShowContent();
}
