using System.Collections;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// A step in which the manager selects a player in a list and confirms with the bubble's continue button; the
/// profile's own buttons stay locked meanwhile.
/// </summary>
public abstract class ConfirmFieldPlayerObserver : AbstractTutorialStepObserver
{
    protected readonly Behaviour view;
    protected readonly FieldPlayerProfileLock profileLock = new();
    private TutorialStepReadSignal? readSignal;
    private SelectFieldPlayerSignal? selectSignal;
    protected FieldPlayerVO? fieldPlayer;

    protected ConfirmFieldPlayerObserver(Behaviour view) : base(true) => this.view = view;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        fieldPlayer = null;
        selectSignal = injectionBinder.GetInstance<SelectFieldPlayerSignal>();
        selectSignal.AddListener(OnSelect);
        readSignal = injectionBinder.GetInstance<TutorialStepReadSignal>();
        readSignal.AddListener(OnTrigger);
        base.Boot(injectionBinder, step, tutorial);
        profileLock.Start(view, LockProfile());
    }

    /// <summary>Runs first in the lock's routine, before the lock repeats every frame.</summary>
    protected abstract IEnumerator LockProfile();

    private void OnSelect(FieldPlayerVO player) => fieldPlayer = player;

    protected abstract void OnTrigger(TutorialStepVO read);

    public override void ShutDown()
    {
        selectSignal?.RemoveListener(OnSelect);
        readSignal?.RemoveListener(OnTrigger);
        selectSignal = null;
        readSignal = null;
        profileLock.Release();
        fieldPlayer = null;
        base.ShutDown();
    }
}
