/*
 * Listens to the preview's carousel and finishes the step when the required page is centred. Boot
 * tries to hook the carousel at once; if the match screen is not there yet, it waits for finished
 * menu changes and tries again after each one. ShutDown detaches from whichever of the two is
 * still connected.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>Completes its step when the match preview has been swiped to the named page.</summary>
public class LiveMatchPreviewStateObserver : AbstractTutorialStepObserver
{
    private readonly string requiredName;
    private UiCenterOnChild? centerOnChild;
    private MenuChangeFinishedSignal? contentChangedSignal;

    public LiveMatchPreviewStateObserver(string requiredName) : base(false) => this.requiredName = requiredName;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        if (Hook()) return;
        contentChangedSignal = injectionBinder.GetInstance<MenuChangeFinishedSignal>();
        contentChangedSignal.AddListener(OnContentChanged);
    }

    private bool Hook()
    {
        var screen = GameObject.FindObjectOfType<LiveMatchBootstrap>();
        // The result says whether the screen exists, not whether a carousel was found on it: false
        // keeps the observer waiting for menu changes.
        if (screen == null) return false;
        // the preview's carousel: the centring whose pages hold the wanted one
        var all = screen.GameObject.GetComponentsInChildren<UiCenterOnChild>(true);
        // Falls back to the first carousel when none contains the required page, and to null when
        // the screen has none.
        centerOnChild = all.FirstOrDefault(c => c.GameObject.Find(requiredName) != null) ?? all.FirstOrDefault();
        if (centerOnChild != null) centerOnChild.OnCenter += OnCenter;
        return true;
    }

    private void OnContentChanged(ContentChangedData data)
    {
        if (!Hook()) return;
        // Stops listening once hooked, because another successful Hook would subscribe OnCenter a
        // second time.
        contentChangedSignal?.RemoveListener(OnContentChanged);
        contentChangedSignal = null;
    }

    private void OnCenter(GameObject target)
    {
        // Centring any other page is ignored, so the manager can swipe past several before the
        // step ends.
        if (target.Name == requiredName) FinishStep();
    }

    public override void ShutDown()
    {
        if (centerOnChild != null) centerOnChild.OnCenter -= OnCenter;
        centerOnChild = null;
        contentChangedSignal?.RemoveListener(OnContentChanged);
        contentChangedSignal = null;
        base.ShutDown();
    }
}
