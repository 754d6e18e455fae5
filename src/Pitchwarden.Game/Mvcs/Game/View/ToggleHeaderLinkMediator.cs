/*
 * Shows or hides the view's off button according to the tag of the screen being opened. The
 * listener added on register is taken off again on remove.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

public class ToggleHeaderLinkMediator : Mediator
{
    [Inject] public MenuChangeStartedSignal menuChangedSignal = null!;
    [Inject] public ToggleHeaderLinkView view = null!;

    public override void OnRegister()
    {
        view.onButton?.SetActive(false);
        menuChangedSignal.AddListener(OnContentChanged);
    }

    public override void OnRemove() => menuChangedSignal.RemoveListener(OnContentChanged);

    public void OnContentChanged(ContentChangedData data)
    {
        // A null or destroyed screen counts as untagged, so the button shows.
        var tagged = data.menuObject is { IsDestroyed: false } screen && screen.Tag == view.tag;
        view.offButton?.SetActive(!tagged);
    }
}
