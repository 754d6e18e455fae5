using System.Collections;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when the manager selects a player who may go on the market: old and strong enough, not
/// listed, sellable and not locked. Any other pick tells why it does not fit and the step goes on.
/// </summary>
public class SelectFieldPlayerOverAgeOfXObserver : AbstractTutorialStepObserver
{
    private readonly Behaviour view;
    private readonly int minAge;
    private readonly int minStrength;
    private readonly FieldPlayerProfileLock profileLock = new();
    private SelectFieldPlayerSignal? selectSignal;

    public SelectFieldPlayerOverAgeOfXObserver(Behaviour view, int minAge, int minStrength) : base(false)
    {
        this.view = view;
        this.minAge = minAge;
        this.minStrength = minStrength;
    }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        selectSignal = injectionBinder.GetInstance<SelectFieldPlayerSignal>();
        selectSignal.AddListener(OnSelect);
        base.Boot(injectionBinder, step, tutorial);
        profileLock.Start(view, LockAtFrameEnd());
    }

    private IEnumerator LockAtFrameEnd()
    {
        yield return WaitForEndOfFrame.Instance;
        if (!profileLock.Apply()) Log.Warning("Cannot disable buttons when FieldPlayerProfileView is NULL");
    }

    private void OnSelect(FieldPlayerVO player)
    {
        // the list's own pick of a row when it opens is not the manager's choice
        if (FieldPlayerListView.IsAnnouncing) return;
        var now = GameTimer.Now;
        var listed = player.onTransferListEndTimeStamp is { } end && end >= now;
        if (player.age >= minAge && player.strength >= minStrength && !listed && player.isSellable && player.transferLockdown < 1)
        {
            FinishStep();
            return;
        }
        // the weakness test keeps the market's own threshold, whatever strength the step asks for
        var reason = listed ? "fieldplayer_yet_on_transfermarket"
            : player.strength <= FieldPlayerVO.MIN_TRANSFER_MARKET_STRENGETH ? "fieldplayer_to_weak"
            : player.isSellable && player.transferLockdown < 1 ? "fieldplayer_to_old"
            : "fieldplayer_not_sellable";
        UiMessageFactory.ShowDefaultErrorMessage(DialogTexts.Get("dialog_message_" + reason), DialogTexts.Get("dialog_header_" + reason), null, false);
    }

    public override void ShutDown()
    {
        profileLock.Release();
        selectSignal?.RemoveListener(OnSelect);
        selectSignal = null;
        base.ShutDown();
    }
}
