/*
 * Links the player card with the game's signals in both directions. Registration subscribes to
 * selection, player and squad signals, which lead to ShowPlayer, and hands the own-player bar its
 * callbacks; removal undoes both. Clicks on the bar arrive in handlers that refuse with a dialog
 * or dispatch a signal, in some cases only after the user confirms. The view's Data is the shared
 * state: it holds the player now shown, and some handlers prefer it to the player the bar passes.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Config;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.View;

/// <summary>
/// Drives the player card of the squad screen: follows the selected player, keeps him current, and turns the
/// own-player bar's clicks into the game's signals after the checks that need the club, the season or the
/// configuration.
/// </summary>
public class FieldPlayerProfileMediator : Mediator
{
    [Inject] public FieldPlayerProfileView view { get; set; } = null!;
    [Inject] public FieldPlayerSelectedSignal fieldPlayerSelectedSignal { get; set; } = null!;
    [Inject] public SetFieldPlayerTransferListStateSignal offerFieldPlayerSignal { get; set; } = null!;
    [Inject] public SetFieldPlayerSellableStateSignal setFieldPlayerSellableSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdateSignal { get; set; } = null!;
    [Inject] public FieldPlayerReleaseSignal fieldPlayerReleaseSignal { get; set; } = null!;
    [Inject] public SquadUpdatedSignal squadUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IConfigurationModel configModel { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal { get; set; } = null!;
    [Inject] public MarkFieldPlayerToLoanSignal markFieldPlayerToLoanSignal { get; set; } = null!;
    [Inject] public Inventory.Config.OpenInventoryLeftListSignal openInventoryLeftListSignal { get; set; } = null!;
    [Inject] public Inventory.Config.CloseInventoryLeftListSignal closeInventoryLeftListSignal { get; set; } = null!;
    [Inject] public Inventory.Config.ConsumeItemSignal consumeItemSignal { get; set; } = null!;
    [Inject] public Inventory.Config.AcceptAppearanceSignal acceptAppearanceSignal { get; set; } = null!;

    /// <summary>Whether the card's own template carries the asking-price dialog (the squad screen's does).</summary>
    public bool useClaimInput = true;

    public override void OnRegister()
    {
        fieldPlayerSelectedSignal.AddListener(ShowPlayer);
        fieldPlayerUpdateSignal.AddListener(OnFieldPlayerUpdated);
        squadUpdatedSignal.AddListener(OnSquadUpdated);
        // The view's own signals are forwarded straight to the injected ones. A method group gives
        // an equal delegate each time it is written, so OnRemove can take these listeners off
        // again without a stored reference.
        view.openInventoryListSignal.AddListener(openInventoryLeftListSignal.Dispatch);
        view.closeInventoryListSignal.AddListener(closeInventoryLeftListSignal.Dispatch);
        view.consumeItemSignal.AddListener(consumeItemSignal.Dispatch);
        view.changeAppearanceSignal.AddListener(acceptAppearanceSignal.Dispatch);
        // The mediator also listens to the signals it forwards to, so the card follows the side
        // list whoever opened or closed it.
        openInventoryLeftListSignal.AddListener(OnListOpened);
        closeInventoryLeftListSignal.AddListener(view.OnInventoryListClosed);
        switchMenuBackSignal.AddListener(OnBack);
        if (view.myActions is { } bar)
        {
            bar.Wire();
            // The bar takes assigned delegates instead of listeners, so OnRemove sets them to null
            // to keep the bar from calling into a removed mediator.
            bar.OnChangeSellable = (p, on) => setFieldPlayerSellableSignal.Dispatch(p, on);
            bar.OnChangeTransferListState = OnTransferListState;
            bar.OnExtendContractDuration = OnExtendContract;
            bar.OnReleaseFieldPlayer = OnRelease;
            bar.OnToggleVanitySlots = _ => { };
            bar.OnMarkToLoan = OnMarkToLoan;
        }
    }

    public override void OnRemove()
    {
        fieldPlayerSelectedSignal.RemoveListener(ShowPlayer);
        fieldPlayerUpdateSignal.RemoveListener(OnFieldPlayerUpdated);
        squadUpdatedSignal.RemoveListener(OnSquadUpdated);
        view.openInventoryListSignal.RemoveListener(openInventoryLeftListSignal.Dispatch);
        view.closeInventoryListSignal.RemoveListener(closeInventoryLeftListSignal.Dispatch);
        view.consumeItemSignal.RemoveListener(consumeItemSignal.Dispatch);
        view.changeAppearanceSignal.RemoveListener(acceptAppearanceSignal.Dispatch);
        openInventoryLeftListSignal.RemoveListener(OnListOpened);
        closeInventoryLeftListSignal.RemoveListener(view.OnInventoryListClosed);
        switchMenuBackSignal.RemoveListener(OnBack);
        if (view.myActions is { } bar)
        {
            bar.OnChangeSellable = null;
            bar.OnChangeTransferListState = null;
            bar.OnExtendContractDuration = null;
            bar.OnReleaseFieldPlayer = null;
            bar.OnToggleVanitySlots = null;
            bar.OnMarkToLoan = null;
        }
    }

    // leaving the screen takes the side list with it
    private void OnBack(bool _) => closeInventoryLeftListSignal.Dispatch();

    /// <summary>
    /// The card needs only the item types; position and skill are there to fit the signal's
    /// signature.
    /// </summary>
    private void OnListOpened(List<Inventory.Model.Vo.InventoryItemType> types, FieldPlayerPosition position, FieldPlayerSkill skill) =>
        view.OnInventoryListOpened(types);

    /// <summary>
    /// Puts a player on the card, or clears it with null. He counts as an own player only if his
    /// club is the very object held as MyClub, so a second object for the same club would be
    /// treated as foreign.
    /// </summary>
    public void ShowPlayer(FieldPlayerVO? player)
    {
        // known before the card renders, so the item slots open only for the own players
        view.isMyFieldPlayer = player != null && clubModel.HasMyClub && ReferenceEquals(player.club, clubModel.MyClub);
        view.Data = player;
    }

    private void OnFieldPlayerUpdated(FieldPlayerVO player)
    {
        // Updates about other players are ignored. For the shown one, ShowPlayer sets Data again
        // and works out the ownership afresh, in case his club has changed.
        if (ReferenceEquals(player, view.Data)) ShowPlayer(player);
    }

    /// <summary>
    /// A squad update moves the card to the first player of that squad, whoever was selected
    /// before; a missing or empty list clears the card.
    /// </summary>
    private void OnSquadUpdated(SquadVO? squad) => ShowPlayer(squad?.fieldPlayers is { Count: > 0 } list ? list[0] : null);

    public void OnTransferListState(FieldPlayerVO player, bool isOnTransferList)
    {
        // The card's player wins over the bar's argument. The dialog callbacks below capture p, so
        // choosing another player while a dialog is open does not redirect the offer.
        var p = view.Data ?? player;
        if (!isOnTransferList)
        {
            // Taking a player off the market needs neither the checks below nor a confirmation,
            // and the price is sent as 0.
            offerFieldPlayerSignal.Dispatch(p, false, 0);
            return;
        }
        // Refuses a player within two of his maximum age: with a maxAge of 35, an age of 33 is
        // refused and 32 passes.
        if (p.age + 2 >= p.maxAge)
        {
            PlayerDialogs.Error("dialog_header_fieldplayer_to_old", "dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_is_to_old", p.lastName);
            return;
        }
        if (p.transferLockdown >= 1)
        {
            PlayerDialogs.Error("dialog_player_locked_for_transfer_headline", "dialog_player_locked_for_transfer_body");
            return;
        }
        var headline = DialogTexts.Get("dialog_confim_add_to_transfer_list_headline");
        // With the asking-price dialog the entered price goes out with the offer; without it a
        // plain question is asked and the price is sent as 0.
        if (useClaimInput)
            UiMessageFactory.ShowDefaultClaimInputMessage(PlayerDialogs.Text("dialog_confim_add_to_transfer_list_with_claim_body", p.name), headline, player,
                price => offerFieldPlayerSignal.Dispatch(p, true, price), null);
        else
            UiMessageFactory.ShowDefaultDecisionMessage(PlayerDialogs.Text("dialog_confim_add_to_transfer_list_body", p.name), headline,
                () => offerFieldPlayerSignal.Dispatch(p, true, 0), null);
    }

    public void OnRelease(FieldPlayerVO player)
    {
        // An early check against the locally known balance: no club or no manager record counts as
        // 0, and a cost equal to the balance passes. FieldPlayerReleaseCommand still handles the
        // backend's own refusal for lack of credit.
        var cost = MyFieldPlayerButtonStates.ReleaseCost(player);
        var money = clubModel.HasMyClub ? clubModel.MyClub.player?.currency1 ?? 0 : 0;
        if (cost > money)
        {
            PlayerDialogs.Error("dialog_headline_currency1_missing", "dialog_message_currency1_missing");
            return;
        }
        fieldPlayerReleaseSignal.Dispatch(player);
    }

    /// <summary>The negotiation screen opens for the extension, with the card's player and no negotiation yet.</summary>
    private void OnExtendContract(FieldPlayerVO player)
    {
        // Without a template there is no screen to switch to, so the click does nothing.
        if (view.fieldPlayerDetailTemplate is not { } template) return;
        switchMenuSignal.Dispatch(new ContentChangeData
        {
            template = template, name = Pitchwarden.Game.Mvcs.Game.View.MenuLinkView.RequestName,
            contextData = new FieldPlayerDetailSetup { state = FieldPlayerDetailState.negotiation, fieldPlayer = view.Data ?? player },
        });
    }

    /// <summary>The first of the loan's nine checks that fails, as its dialog keys; none when the player may be lent.</summary>
    public static (string Headline, string Body)? LoanRefusal(FieldPlayerVO p, ClubVO? myClub, SeasonVO? season, FPLoanConfigurationVO? config, long now)
    {
        // The order decides which reason is shown when several apply. The method reads no injected
        // state and gets the time passed in, so its result follows from the arguments.
        if (season == null) return ("dialog_no_running_season_headline", "dialog_no_running_season_body");
        // An injury whose end time has been reached no longer blocks the loan.
        if (p.injury != null && p.injury.endTime > now) return ("dialog_cannot_loan_injuried_player_headline", "dialog_cannot_loan_injuried_player_body");
        if (p.receivedCards is { Count: > 0 }) return ("dialog_cannot_loan_suspended_player_headline", "dialog_cannot_loan_suspended_player_body");
        // Without a configuration the limits are the default values of FPLoanConfigurationVO.
        var limits = config ?? new FPLoanConfigurationVO();
        // The latest moment for a loan, as a share of the season: start 1000, end 2000 and a
        // maxSeasonProgress of 0.5 give 1500, so 1500 still passes and a later time is refused.
        var limit = (float)season.startTime + (float)(season.endTime - season.startTime) * limits.maxSeasonProgress;
        if ((float)now > limit) return ("dialog_season_exceeded_first_half_headline", "dialog_season_exceeded_first_half_body");
        // A missing club counts as no tries. With a limit of 3, two earlier tries pass and three
        // are refused.
        if ((myClub?.triesToLoanFp ?? 0) >= limits.maxTriesToLoanFp) return ("dialog_max_tries_to_loan_reached_headline", "dialog_max_tries_to_loan_reached_body");
        // A contract exactly at the minimum passes, as does an age exactly at the maximum below.
        if (p.contractRemainingDuration < limits.minContractDuration)
            return ("dialog_insufficient_contract_duration_for_loan_headline", "dialog_insufficient_contract_duration_for_loan_body");
        if (p.age > limits.maxAge) return ("dialog_player_too_old_to_loan_headline", "dialog_player_too_old_to_loan_body");
        if (p.transferLockdown >= 1) return ("dialog_cannot_loan_new_players_headline", "dialog_cannot_loan_new_players_body");
        if (p.providedToLoan) return ("dialog_player_was_already_provided_to_loan_headline", "dialog_player_was_already_provided_to_loan_body");
        return null;
    }

    public void OnMarkToLoan(FieldPlayerVO player)
    {
        var myClub = clubModel.HasMyClub ? clubModel.MyClub : null;
        // The checks run before the question and are not repeated when the user confirms.
        if (LoanRefusal(player, myClub, seasonModel.Current, configModel.FPLoanConfiguration, GameTimer.Now) is { } refusal)
        {
            PlayerDialogs.Error(refusal.Headline, refusal.Body);
            return;
        }
        UiMessageFactory.ShowDefaultDecisionMessage(PlayerDialogs.Text("dialog_confirm_mark_fp_to_loan_body", player.name),
            DialogTexts.Get("dialog_confirm_mark_fp_to_loan_headline"), () =>
            {
                // The notice appears before the signal goes out, so it confirms the request and
                // not an outcome.
                UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("toast_notify_field_player_marked_to_loan"), null, null);
                markFieldPlayerToLoanSignal.Dispatch(player);
            }, null);
    }
}
