/*
 * Runs the button bar for a player of the own club. Setting Data makes ApplyStates take visible
 * and enabled flags from MyFieldPlayerButtonStates, while some callback setters and Wire write the
 * enabled flags too, so whichever runs last decides. Clicks work only after Wire; each handler
 * reads the current player and either calls the callback, does nothing without a player, or, for
 * some actions, answers with a dialog. The vanity view is handled here as well: it dims the
 * details, switches their colliders off and puts both back on the next toggle.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>
/// The player card's buttons for a player of the own club. It judges from the player alone what can be pressed and
/// refuses early with a dialog; every action ends in a callback the screen's mediator sets.
/// </summary>
public class UIMyFieldPlayerActionButtons : Behaviour, IRenderer<FieldPlayerVO>
{
    public UiButton? extendContractDurationButton;
    public UiButton? askForATalkButton;
    public UiButton? addFieldPlayerToTransferMarketButton;
    public UiButton? removeFieldPlayerFromTransferMarketButton;
    public GameObject? blockFieldPlayerFromTransferMarketBecauseCooldown;
    public UiButton? releaseFieldPlayerButton;
    public UiButton? markFieldPlayerAsSellableButton;
    public UiButton? markFieldPlayerAsUnsellableButton;
    public UiSprite? isSold;
    public UiButton? toggleVanitySlotsBtn;
    public UiButton? markToLoanButton;
    public UiWidget? alphaTweenPlayerAbilities;
    public UiWidget? alphaTweenPlayerDetails;
    public UiWidget? alphaTweenVanitySlots;
    /// <summary>
    /// The colliders the vanity view switched off, and only those, so that closing it does not
    /// enable one that was already off.
    /// </summary>
    public List<UiCollider> saveOffPlayerDetailsCollider = new();
    /// <summary>
    /// True while the vanity slots are open; OnToggleVanityClick reads it to choose the direction.
    /// </summary>
    public bool vanitySlotsToggled;

    private Action<FieldPlayerVO, bool>? onChangeSellable;
    private Action<FieldPlayerVO, bool>? onChangeTransferListState;
    private Action<FieldPlayerVO>? onAskForATalk;
    private Action<FieldPlayerVO>? onExtendContractDuration;
    private Action<FieldPlayerVO>? onReleaseFieldPlayer;
    private Action<FieldPlayerVO>? onMarkToLoan;
    private Action<bool>? onToggleVanitySlots;
    private FieldPlayerVO? _data;
    /// <summary>
    /// Guards Wire against adding the click handlers a second time.
    /// </summary>
    private bool _wired;
    private readonly CurrencyFormatter _money = new();

    /// <summary>
    /// The flag passed along is the wanted state: true from the sellable button, false from the
    /// unsellable one. Setting null disables both buttons.
    /// </summary>
    public Action<FieldPlayerVO, bool>? OnChangeSellable
    {
        get => onChangeSellable;
        set
        {
            onChangeSellable = value;
            SetEnabled(markFieldPlayerAsSellableButton, value != null);
            SetEnabled(markFieldPlayerAsUnsellableButton, value != null);
        }
    }

    /// <summary>
    /// The flag is true to put the player on the transfer list and false to take him off.
    /// </summary>
    public Action<FieldPlayerVO, bool>? OnChangeTransferListState
    {
        get => onChangeTransferListState;
        set
        {
            onChangeTransferListState = value;
            SetEnabled(addFieldPlayerToTransferMarketButton, value != null);
            SetEnabled(removeFieldPlayerFromTransferMarketButton, value != null);
        }
    }

    public Action<FieldPlayerVO>? OnAskForATalk
    {
        get => onAskForATalk;
        set
        {
            onAskForATalk = value;
            SetEnabled(askForATalkButton, value != null);
        }
    }

    public Action<FieldPlayerVO>? OnExtendContractDuration
    {
        get => onExtendContractDuration;
        set
        {
            onExtendContractDuration = value;
            // Stays enabled even for a null callback, because the click still has refusals to
            // explain; only its last step needs the callback.
            SetEnabled(extendContractDurationButton, true);
        }
    }

    /// <summary>
    /// These three setters only store the callback and leave their buttons as they are.
    /// </summary>
    public Action<FieldPlayerVO>? OnReleaseFieldPlayer { get => onReleaseFieldPlayer; set => onReleaseFieldPlayer = value; }
    public Action<FieldPlayerVO>? OnMarkToLoan { get => onMarkToLoan; set => onMarkToLoan = value; }
    public Action<bool>? OnToggleVanitySlots { get => onToggleVanitySlots; set => onToggleVanitySlots = value; }

    /// <summary>
    /// There is no check for an equal value, so assigning the same player again works out the
    /// button states afresh.
    /// </summary>
    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            ApplyStates();
        }
    }

    protected override void Awake() => Wire();

    /// <summary>Wires the clicks once; the screen may call it before the bar wakes.</summary>
    public void Wire()
    {
        if (_wired) return;
        // Set before the handlers are added; a second pass would make every click act twice.
        _wired = true;
        extendContractDurationButton?.AddOnClick(OnExtendClick);
        askForATalkButton?.AddOnClick(() => { if (_data != null) onAskForATalk?.Invoke(_data); });
        addFieldPlayerToTransferMarketButton?.AddOnClick(OnAddToMarketClick);
        removeFieldPlayerFromTransferMarketButton?.AddOnClick(() => { if (_data != null) onChangeTransferListState?.Invoke(_data, false); });
        if (releaseFieldPlayerButton != null)
        {
            releaseFieldPlayerButton.AddOnClick(OnReleaseClick);
            // If a player was set before wiring, ApplyStates has already decided whether this
            // button shows, and that must stand.
            if (_data == null) releaseFieldPlayerButton.GameObject.SetActive(false);
        }
        markFieldPlayerAsSellableButton?.AddOnClick(OnMarkSellableClick);
        markFieldPlayerAsUnsellableButton?.AddOnClick(() => { if (_data != null) onChangeSellable?.Invoke(_data, false); });
        toggleVanitySlotsBtn?.AddOnClick(OnToggleVanityClick);
        markToLoanButton?.AddOnClick(() => { if (_data != null) onMarkToLoan?.Invoke(_data); });
        var canList = onChangeTransferListState != null;
        SetEnabled(markFieldPlayerAsSellableButton, canList);
        SetEnabled(markFieldPlayerAsUnsellableButton, canList);
        SetEnabled(removeFieldPlayerFromTransferMarketButton, canList);
        if (_data == null) SetActive(addFieldPlayerToTransferMarketButton, false);
        SetActive(askForATalkButton, false);
        SetEnabled(askForATalkButton, false);
        SetEnabled(extendContractDurationButton, true);
        vanitySlotsToggled = false;
    }

    /// <summary>
    /// Changes only the enabled flags, not visibility or callbacks. The next Data assignment or
    /// callback setter may enable buttons again, so call this after them.
    /// </summary>
    public void DisableAllButtons()
    {
        foreach (var b in new[] { extendContractDurationButton, askForATalkButton, addFieldPlayerToTransferMarketButton, removeFieldPlayerFromTransferMarketButton,
                     releaseFieldPlayerButton, markFieldPlayerAsSellableButton, markFieldPlayerAsUnsellableButton, toggleVanitySlotsBtn })
            SetEnabled(b, false);
    }

    /// <summary>
    /// The player is not consulted: the button stays pressable and OnExtendClick gives the reason
    /// for a refusal.
    /// </summary>
    public void SetContractDurationButtonStatus(FieldPlayerVO? player) => SetEnabled(extendContractDurationButton, true);

    private void ApplyStates()
    {
        var p = _data;
        // With no player the extend button is disabled but stays visible, while the buttons in the
        // list below are hidden.
        if (p == null)
        {
            SetEnabled(extendContractDurationButton, false);
            if (isSold != null) isSold.GameObject.SetActive(false);
            foreach (var b in new[] { addFieldPlayerToTransferMarketButton, removeFieldPlayerFromTransferMarketButton, markFieldPlayerAsSellableButton,
                         markFieldPlayerAsUnsellableButton, markToLoanButton, releaseFieldPlayerButton, toggleVanitySlotsBtn })
                SetActive(b, false);
            return;
        }
        // The flags are a snapshot for this moment. Time passing does not refresh them here; a new
        // Data assignment does.
        var s = MyFieldPlayerButtonStates.Of(p, GameTimer.Now);
        SetEnabled(extendContractDurationButton, true);
        Show(markFieldPlayerAsSellableButton, s.SellableVisible, s.SellableEnabled);
        Show(markFieldPlayerAsUnsellableButton, s.UnsellableVisible, s.UnsellableEnabled);
        Show(addFieldPlayerToTransferMarketButton, s.AddVisible, s.AddEnabled);
        Show(removeFieldPlayerFromTransferMarketButton, s.RemoveVisible, s.RemoveEnabled);
        blockFieldPlayerFromTransferMarketBecauseCooldown?.SetActive(s.CooldownVisible);
        Show(releaseFieldPlayerButton, s.ReleaseVisible, s.ReleaseEnabled);
        isSold?.GameObject.SetActive(s.SoldVisible);
        SetActive(markToLoanButton, true);
        SetActive(toggleVanitySlotsBtn, s.LookToggleVisible);
        // The view is open at this point, so the toggle closes it: the new player starts with the
        // normal card, and the listener hears false.
        if (vanitySlotsToggled) OnToggleVanityClick();
    }

    private void OnExtendClick()
    {
        var p = _data;
        if (p == null) return;
        var name = p.lastName;
        // The first rule that matches gives the only dialog, so the order sets which reason is
        // named. A remaining duration of 4 is refused and 3 goes on. With maxAge 35, age 33 is
        // refused since 33 + 2 reaches 35, while 32 goes on to the moral test. That dialog gets
        // the required minimum as its parameter, the others the last name.
        if (p.isSold)
            PlayerDialogs.Error("dialog_headline_fieldplayer_cannot_extend_contract_duration_because_he_is_allready_sold",
                "dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_is_allready_sold", name);
        else if (p.contractRemainingDuration >= 4)
            PlayerDialogs.Error("dialog_headline_fieldplayer_cannot_extend_contract_duration_because_he_allready_has_maximum_remaining_duration",
                "dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_allready_has_maximum_remaining_duration", name);
        else if (p.age + 2 >= p.maxAge)
            PlayerDialogs.Error("dialog_headline_fieldplayer_cannot_extend_contract_duration_because_he_is_to_old",
                "dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_is_to_old", name);
        else if (p.moral < FieldPlayerVO.MIN_MORAL_FOR_CONTRACT_EXTENSION)
            PlayerDialogs.Error("dialog_header_fieldplayer_cannot_extend_contract_duration_because_moral_is_low",
                "dialog_body_fieldplayer_cannot_extend_contract_duration_because_moral_is_low", FieldPlayerVO.MIN_MORAL_FOR_CONTRACT_EXTENSION);
        else if (p.wontExtendCurrentContract)
            PlayerDialogs.Error("dialog_headline_fieldplayer_decided_not_to_extend_contract", "dialog_body_fieldplayer_decided_not_to_extend_contract", name);
        else if (p.isInContractExtensionConsidaration)
            PlayerDialogs.Error("dialog_headline_fieldplayer_considers_to_extend_contract", "dialog_body_fieldplayer_considers_to_extend_contract", name);
        else onExtendContractDuration?.Invoke(p);
    }

    private void OnAddToMarketClick()
    {
        var p = _data;
        if (p == null) return;
        // Again the first match wins, so a weak player who is also locked hears only about his
        // strength. A strength equal to the minimum passes, and a lockdown of 1 or more refuses.
        if (p.strength < FieldPlayerVO.MIN_TRANSFER_MARKET_STRENGETH) PlayerDialogs.Error("dialog_header_fieldplayer_to_weak", "dialog_body_fieldplayer_to_weak");
        else if (p.transferLockdown >= 1) PlayerDialogs.Error("dialog_header_transfer_lockdown", "dialog_body_transfer_lockdown");
        else if (!p.isSellable) PlayerDialogs.Error("dialog_header_fieldplayer_not_sellable", "dialog_body_fieldplayer_not_sellable");
        else if (p.inLoanProcess) PlayerDialogs.Error("dialog_header_fieldplayer_in_loan_process", "dialog_body_fieldplayer_in_loan_process");
        else onChangeTransferListState?.Invoke(p, true);
    }

    private void OnMarkSellableClick()
    {
        var p = _data;
        if (p == null) return;
        // Here isSellable is not tested, since this click is what asks to change it.
        if (p.transferLockdown >= 1) PlayerDialogs.Error("dialog_player_locked_for_transfer_headline", "dialog_player_locked_for_transfer_body");
        else if (p.inLoanProcess) PlayerDialogs.Error("dialog_header_fieldplayer_in_loan_process", "dialog_body_fieldplayer_in_loan_process");
        else onChangeSellable?.Invoke(p, true);
    }

    private void OnReleaseClick()
    {
        var p = _data;
        if (p == null) return;
        // The cost picks the text: above 0 the one for a paid release, otherwise the one for a
        // free release.
        var cost = MyFieldPlayerButtonStates.ReleaseCost(p);
        var body = PlayerDialogs.Text(cost > 0 ? "dialog_message_release_fieldplayer" : "dialog_message_release_fieldplayer_for_free", _money.Format(cost), p.name);
        // Nothing is released until the dialog is confirmed. The lambda keeps p, so the
        // confirmation acts on the player named in the text even if Data has changed meanwhile;
        // the callback is read only then.
        UiMessageFactory.ShowDangerDecisionMessage(body, DialogTexts.Get("dialog_header_release_fieldplayer"), "button_release_fieldplayer",
            () => onReleaseFieldPlayer?.Invoke(p), null);
    }

    /// <summary>The button under the cooldown marker: how many hours are left.</summary>
    public void OnCooldownButtonPressed()
    {
        // Leaves quietly when there is no player or he has no cooldown time.
        if (_data?.onTransferListCooldownTimeStamp is not { } until) return;
        var hours = MyFieldPlayerButtonStates.CooldownHours(until, GameTimer.Now);
        // The hours are used twice: to choose the body key for that count and as the number in the
        // text.
        PlayerDialogs.Error("transfer_market_cooldown_header", Localization.CountKey("transfer_market_cooldown_body", hours), hours);
    }

    private void OnToggleVanityClick()
    {
        if (!vanitySlotsToggled)
        {
            // The abilities and details are dimmed to a tenth, not hidden, so they remain faintly
            // visible behind the slots.
            if (alphaTweenPlayerAbilities != null) alphaTweenPlayerAbilities.Alpha = 0.1f;
            if (alphaTweenPlayerDetails != null)
            {
                alphaTweenPlayerDetails.Alpha = 0.1f;
                saveOffPlayerDetailsCollider.Clear();
                // Dimming alone would leave the details' colliders active, so the enabled ones are
                // switched off and remembered.
                foreach (var c in alphaTweenPlayerDetails.GameObject.GetComponentsInChildren<UiCollider>())
                    if (c.Enabled)
                    {
                        c.Enabled = false;
                        saveOffPlayerDetailsCollider.Add(c);
                    }
            }
            if (alphaTweenVanitySlots != null)
            {
                alphaTweenVanitySlots.GameObject.SetActive(true);
                alphaTweenVanitySlots.Alpha = 1;
            }
            // The flag changes before the callback runs, so a listener that reads it sees the new
            // state; the closing branch keeps the same order.
            vanitySlotsToggled = true;
            onToggleVanitySlots?.Invoke(true);
        }
        else
        {
            if (alphaTweenPlayerAbilities != null) alphaTweenPlayerAbilities.Alpha = 1;
            if (alphaTweenPlayerDetails != null) alphaTweenPlayerDetails.Alpha = 1;
            // Enables exactly the remembered colliders, then empties the list for the next
            // opening.
            foreach (var c in saveOffPlayerDetailsCollider) c.Enabled = true;
            saveOffPlayerDetailsCollider.Clear();
            if (alphaTweenVanitySlots != null)
            {
                alphaTweenVanitySlots.Alpha = 0;
                alphaTweenVanitySlots.GameObject.SetActive(false);
            }
            vanitySlotsToggled = false;
            onToggleVanitySlots?.Invoke(false);
        }
    }

    protected override void OnDestroy()
    {
        // Covers each button that Wire gave a handler, so none keeps a reference to this bar after
        // it is destroyed.
        foreach (var b in new[] { extendContractDurationButton, askForATalkButton, addFieldPlayerToTransferMarketButton, removeFieldPlayerFromTransferMarketButton,
                     releaseFieldPlayerButton, markFieldPlayerAsSellableButton, markFieldPlayerAsUnsellableButton, toggleVanitySlotsBtn, markToLoanButton })
            b?.ClearOnClick();
    }

    /// <summary>
    /// Sets both flags even for a hidden button, so the enabled state is right if something shows
    /// it later; a button not assigned is skipped.
    /// </summary>
    private static void Show(UiButton? b, bool visible, bool enabled)
    {
        if (b == null) return;
        b.GameObject.SetActive(visible);
        b.IsEnabled = enabled;
    }

    private static void SetActive(UiButton? b, bool on) => b?.GameObject.SetActive(on);

    private static void SetEnabled(UiButton? b, bool on)
    {
        if (b != null) b.IsEnabled = on;
    }
}
