/*
 * Turns one slot's data into a picture and turns presses and drops into signals. Assigning Data
 * stores the value and redraws through RenderSlot, but not before Start has found the collider and
 * wired the list; Start then draws what was stored. RenderSlot settles the lock first, then the
 * player, then either the slot's training or the choice of cards, so a later step can overrule the
 * drop area left by the lock. A routine counts a running training down and ends by showing the
 * finish button. SetSlotLocked can also be called between redraws, and the next redraw works the
 * lock out afresh.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>
/// One training slot: the player dropped on it, the training cards to choose from, the start, finish and instant
/// finish buttons, the countdown of a running training and the locks (another training runs; the fourth slot is
/// not paid). It changes nothing itself: every press goes out as a signal.
/// </summary>
public class TrainingSlotRenderer : Behaviour, IRenderer<TrainingSlotVO>, IDropListener<FieldPlayerVO>
{
    public SceneTemplate? listElement;
    public UITrainingList? trainingList;
    public UiButton? startButton;
    public UiButton? finishButton;
    public IRenderer<FieldPlayerVO>? portrait;
    public UiLabel? fieldPlayerName;
    public UiLabel? countDown;
    public LocalizedLabel? bestPosition;
    public UiCenterOnChild? centerOnChild;
    public GameObject? emptySlot;
    public GameObject? cover;
    public GameObject? scrollIndicators;
    public TrainingInstanceRenderer? trainingInstance;
    public UiProgressBar? levelProgressCurrent;
    public UiProgressBar? levelProgressNext;
    public UiLabel? currentLevel;
    /// <summary>
    /// Marks a slot whose access depends on the stored paid time; when false, RenderSlot does not
    /// ask TrainingSlotPaid and the view forwards no purchase from it.
    /// </summary>
    public bool isLockable;
    /// <summary>
    /// Its first child counts as the lock in OnDropElement: a drop with that child as target is
    /// refused.
    /// </summary>
    public GameObject? lockerObj;
    public UiButton? watchVideoBtn;
    public GameObject? waitToFinish;

    public bool isStarted;
    private TrainingSlotVO? _data;
    public UiCollider? dropItemCollider;
    /// <summary>
    /// Set by StartTraining so that the locking of the other slots skips this one; RenderSlot
    /// clears it.
    /// </summary>
    public bool trainingStartingSoon;
    public Routine? trainingDurationUpdate;

    public readonly Signal<FieldPlayerVO, TrainingSlotVO> addFieldPlayerToSlotSignal = new();
    public readonly Signal<TrainingSlotVO, TrainingVO> startTrainingSignal = new();
    /// <summary>
    /// The number is the price in coins: 0 from FinishTraining, prematureFinishCost from
    /// FinishTrainingInstanct.
    /// </summary>
    public readonly Signal<TrainingInstanceVO, int> finishTrainingSignal = new();
    public readonly Signal<int> buyFourthTrainingSlotSignal = new();
    public readonly Signal prelockAllSlots = new();

    public TrainingSlotVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (isStarted) RenderSlot();
        }
    }

    protected override void Start()
    {
        dropItemCollider = GameObject.GetComponent<UiCollider>();
        if (GameObject.GetComponent<BalancingReciever>() is { } balancing) balancing.setBalancing = SetSkillBalancing;
        // The factory has to be in place before RenderSlot below hands the list its trainings.
        if (trainingList != null) trainingList.createListElement = CreateListElement;
        isStarted = true;
        if (_data != null) RenderSlot();
    }

    private GameObject CreateListElement() => listElement!.Instantiate(trainingList!.GameObject);

    public void SetSkillBalancing(FieldPlayerBalancingVO? balance)
    {
        if (trainingInstance != null) trainingInstance.Balancing = balance;
        if (trainingList != null) trainingList.Balancing = balance;
    }

    private void RenderSlot()
    {
        trainingStartingSoon = false;
        var slot = _data;
        if (slot == null)
        {
            GameObject.SetActive(false);
            return;
        }
        var instance = slot.trainingInstance;
        // With trainingInstanceIsActive set, the slot stays open just when it holds an unfinished
        // instance itself; no instance or a finished one locks it, without offering the purchase.
        if (slot.trainingInstanceIsActive) SetSlotLocked(instance is not { isFinished: false }, false);
        else if (isLockable)
        {
            var end = TrainingSlotPaid.End();
            // A stored value that yields no end time is logged and treated as unpaid. If nothing
            // is stored there is no log entry, and IsPaid answers false for a null end.
            if (TrainingSlotPaid.Exists && end == null)
            {
                Log.Error("The stored \"" + TrainingSlotPaid.Key + "\" is no time: " + Prefs.GetString(TrainingSlotPaid.Key));
                SetSlotLocked(true, true);
            }
            else
            {
                // The end itself is no longer paid: with end 1000, now 999 opens the slot and now
                // 1000 locks it.
                var paid = IsPaid(end, GameTimer.Now);
                SetSlotLocked(!paid, !paid);
            }
        }
        else SetSlotLocked(false, false);

        var player = slot.fieldPlayer;
        if (portrait != null) portrait.Data = player;
        // the player's part gives way to the empty slot's invitation
        if (portrait is Behaviour { GameObject.Parent: { } playerPart }) playerPart.SetActive(player != null);
        if (player != null)
        {
            if (fieldPlayerName != null) fieldPlayerName.Text = (player.lastName ?? "").ToUpperInvariant();
            bestPosition?.Localize("property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(player.bestPosition.ToString()) + "_short");
            if (levelProgressNext != null) levelProgressNext.Value = 0;
            // While justFinished is set, the level shown is initialStrength, so the display does
            // not jump ahead to the player's current strength.
            var s = instance is { justFinished: true } ? instance.initialStrength : player.strength;
            ShowLevel(s);
        }
        else
        {
            if (fieldPlayerName != null) fieldPlayerName.Text = "";
            bestPosition?.Localize("");
            levelProgressCurrent?.GameObject.Parent?.SetActive(false);
        }
        if (trainingInstance != null) trainingInstance.Data = instance;

        if (instance != null)
        {
            scrollIndicators?.SetActive(false);
            cover?.SetActive(!instance.isFinished);
            emptySlot?.SetActive(false);
            startButton?.GameObject.SetActive(false);
            trainingList?.GameObject.SetActive(false);
            // SetSlotLocked has opened the drop area if the slot is unlocked, so it is closed
            // again here: a slot with an instance takes no player.
            SetDropArea(false);
            if (instance.isFinished)
            {
                // A countdown can still be running if the training was finished before its end
                // time; left alone, it would bring the finish button back.
                StopRoutine(trainingDurationUpdate);
                trainingDurationUpdate = null;
                countDown?.GameObject.SetActive(false);
                finishButton?.GameObject.SetActive(false);
            }
            else
            {
                finishButton?.GameObject.SetActive(false);
                countDown?.GameObject.SetActive(true);
                // A countdown that still runs is kept, so repeated redraws do not stack several.
                // If the time is already up, the new routine skips its waiting and shows the
                // finish button hidden above.
                if (trainingDurationUpdate is not { IsRunning: true }) trainingDurationUpdate = StartRoutine(UpdateRemainingDuration(instance));
            }
            return;
        }
        StopRoutine(trainingDurationUpdate);
        trainingDurationUpdate = null;
        scrollIndicators?.SetActive(true);
        cover?.SetActive(false);
        // a locked slot refuses drops on its lock instead
        SetDropArea(true);
        countDown?.GameObject.SetActive(false);
        finishButton?.GameObject.SetActive(false);
        emptySlot?.SetActive(player == null);
        startButton?.GameObject.SetActive(player != null);
        if (trainingList != null)
        {
            trainingList.GameObject.SetActive(true);
            trainingList.FieldPlayer = player;
            trainingList.Data = slot.trainings;
        }
    }

    /// <summary>The fourth slot is open while now lies before the stored end.</summary>
    public static bool IsPaid(long? end, long now) => end is { } e && now < e;

    /// <summary>
    /// Splits the strength into level and progress: 12.75 writes 12 and sets the bar to 0.75. Both
    /// parts truncate, so 12.99 is still level 12. It also shows the bar's parent, which RenderSlot
    /// hides for an empty slot.
    /// </summary>
    private void ShowLevel(float strength)
    {
        levelProgressCurrent?.GameObject.Parent?.SetActive(true);
        if (levelProgressCurrent != null)
        {
            levelProgressCurrent.Enabled = true;
            levelProgressCurrent.Value = strength - MathF.Truncate(strength);
        }
        if (currentLevel != null) currentLevel.Text = ((int)strength).ToString(CultureInfo.InvariantCulture);
    }

    private void SetDropArea(bool enabled)
    {
        if (dropItemCollider != null) dropItemCollider.Enabled = enabled;
    }

    public bool DropAreaEnabled => dropItemCollider?.Enabled ?? false;

    /// <summary>
    /// Shows one reason for a lock at a time: locked with showVideoBtn shows the button, locked
    /// without it shows waitToFinish. For a finished instance both stay hidden, while lockerObj
    /// still follows locked. The drop area set here holds until RenderSlot sets it again.
    /// </summary>
    public void SetSlotLocked(bool locked, bool showVideoBtn)
    {
        if (GameObject.IsDestroyed) return;
        if (_data?.trainingInstance is { isFinished: true })
        {
            watchVideoBtn?.GameObject.SetActive(false);
            waitToFinish?.SetActive(false);
        }
        else
        {
            watchVideoBtn?.GameObject.SetActive(showVideoBtn);
            waitToFinish?.SetActive(locked && !showVideoBtn);
        }
        lockerObj?.SetActive(locked);
        SetDropArea(!locked);
    }

    /// <summary>
    /// Works the remaining time out from endTime at each step, so delays between steps do not add
    /// up. Clearing the handle at the end lets a later redraw start a fresh routine, which shows
    /// the finish button again.
    /// </summary>
    private IEnumerator UpdateRemainingDuration(TrainingInstanceVO instance)
    {
        while (true)
        {
            var remaining = instance.endTime - GameTimer.Now;
            if (remaining <= 0) break;
            if (countDown != null) countDown.Text = DurationFormatter.Format(remaining, true);
            yield return null;
        }
        trainingInstance?.finishInistant?.SetActive(false);
        countDown?.GameObject.SetActive(false);
        finishButton?.GameObject.SetActive(true);
        trainingDurationUpdate = null;
    }

    /// <summary>
    /// A player who already has a training instance is refused with a message; a closed drop area,
    /// missing slot data or a drop on the lock is refused silently.
    /// </summary>
    public void OnDropElement(FieldPlayerVO vo, GameObject go, GameObject? target)
    {
        if (vo.trainingInstance != null) UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("toast_player_trained_already"), null, null);
        else if (DropAreaEnabled && _data != null && (lockerObj == null || lockerObj.Children.Count == 0 || target != lockerObj.Children[0]))
        {
            // The new level is drawn before the dispatch, so a redraw caused by the dispatch has
            // the last word.
            levelProgressCurrent?.GameObject.Parent?.SetActive(true);
            if (levelProgressNext != null) levelProgressNext.Value = 0;
            ShowLevel(vo.strength);
            addFieldPlayerToSlotSignal.Dispatch(vo, _data);
        }
        // The dropped object goes on each path, accepted or not; the slot's own portrait is drawn
        // from its data.
        GameObject.Destroy(go);
    }

    public void StartTraining()
    {
        SetDropArea(false);
        startButton?.GameObject.SetActive(false);
        if (_data == null) return;
        // Takes the training of the centred card; if no card is centred or it carries no data, the
        // first of the slot's trainings is used. With none at all, no signal goes out.
        var training = centerOnChild?.CenteredObject?.GetComponent<IRenderer<TrainingVO>>()?.Data ?? _data.trainings.FirstOrDefault();
        if (training == null) return;
        startTrainingSignal.Dispatch(_data, training);
        // Set after the start signal, because a redraw during that dispatch would clear it, and
        // before prelockAllSlots, because the view's locking skips a slot that has it set.
        trainingStartingSoon = true;
        prelockAllSlots.Dispatch();
    }

    public void FinishTraining()
    {
        finishButton?.GameObject.SetActive(false);
        if (_data?.trainingInstance is { } instance) finishTrainingSignal.Dispatch(instance, 0);
    }

    /// <summary>
    /// Sends the cost the instance holds at the moment of the press; whether the coins suffice is
    /// decided in the mediator.
    /// </summary>
    public void FinishTrainingInstanct()
    {
        trainingInstance?.finishInistant?.SetActive(false);
        if (_data?.trainingInstance is { } instance) finishTrainingSignal.Dispatch(instance, instance.prematureFinishCost);
    }

    public void OnUnlockBtnClick()
    {
        watchVideoBtn?.GameObject.SetActive(false);
        buyFourthTrainingSlotSignal.Dispatch(TrainingSlotPaid.Price);
    }
}
