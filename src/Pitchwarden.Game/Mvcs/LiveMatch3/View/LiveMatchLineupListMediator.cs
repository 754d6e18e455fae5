/*
 * Collects the two players of a substitution and sends it off. The outgoing player comes from this
 * list's view, the incoming one from the bench through goInSignal, and the accept button is on
 * only while both are set. Accepting marks the outgoing player and dispatches the pair; a refusal
 * takes the mark and both choices back. Meanwhile the base class polls the match state, from which
 * UpdateMatchState fills the rows. The limit check runs on registering, enabling, a new snapshot,
 * a swap click and a refusal.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>
/// My players on the pitch and the substitution: a player going out from this list, one coming in from the bench
/// list, then accept. After three substitutions the buttons stay off and the manager is told once per opening.
/// </summary>
public class LiveMatchLineupListMediator : AbstractLiveMatchMediator
{
    [Inject] public LiveMatchLineupListView view { get; set; } = null!;
    [Inject] public SubstituteFieldPlayersSignal substituteSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public SetFieldPlayerGoingInSignal goInSignal { get; set; } = null!;
    [Inject] public SubstitutionRefusedSignal substitutionRefusedSignal { get; set; } = null!;

    /// <summary>
    /// The pair being chosen; either may be null until its player has been picked.
    /// </summary>
    public FieldPlayerVO? fpIn;
    public FieldPlayerVO? fpOut;
    /// <summary>
    /// The row state behind fpOut, set and cleared together with it, because the exchange mark sits
    /// on the state and not on the player.
    /// </summary>
    public MatchStateFieldPlayerVO? matchStateFpOut;
    /// <summary>How often the limit dialog was shown on this opening: once at most.</summary>
    public int limitDialogsShown;

    public override void OnRegister()
    {
        view.setPlayerGoOutSignal.AddListener(OnGoOut);
        view.substitutionAcceptedSignal.AddListener(OnSubstitutionAccepted);
        view.swapButtonClickedSignal.AddListener(EnableStep);
        goInSignal.AddListener(OnGoIn);
        substitutionRefusedSignal.AddListener(OnRefused);
        // The base call may handle a present snapshot at once and so reach the view and the limit
        // check; the listeners are connected first.
        base.OnRegister();
        MaxSubstitutionsReachedCheckAndBtnUpdate();
    }

    public override void OnRemove()
    {
        view.setPlayerGoOutSignal.RemoveListener(OnGoOut);
        view.swapButtonClickedSignal.RemoveListener(EnableStep);
        goInSignal.RemoveListener(OnGoIn);
        substitutionRefusedSignal.RemoveListener(OnRefused);
        base.OnRemove();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (snapshot != null) MaxSubstitutionsReachedCheckAndBtnUpdate();
    }

    /// <summary>
    /// The swap click runs the enabling steps again, so polling resumes if it had stopped and the
    /// limit is checked.
    /// </summary>
    private void EnableStep() => OnEnable();

    protected override void UpdateMatchDetail(MatchSnapshotVO snapshot) => MaxSubstitutionsReachedCheckAndBtnUpdate();

    protected override void UpdateMatchState(MatchStateVO state)
    {
        var mine = clubModel.HasMyClub ? clubModel.MyClub : null;
        // The club is compared as an object; if the home line-up is not mine, the guest
        // participants are shown.
        view.Data = ReferenceEquals(state.homeLineup.club, mine) ? state.homeLineup.participants : state.guestLineup.participants;
        // The flag sits on the view, so the callbacks are handed over at the first state only;
        // rows made later get them in CreateListElement.
        if (view.initCalled) return;
        view.initCalled = true;
        view.InitCurrentStrength(CalculateCurrentStrength);
        view.InitFreshnes(PlayerIsTired);
    }

    public void MaxSubstitutionsReachedCheckAndBtnUpdate()
    {
        // An unknown limit leaves buttons, highlights and choices untouched.
        if (SubstitutionLimitReached(clubModel) is not { } reached) return;
        if (reached)
        {
            // told once per opening; the buttons go off at every check
            if (limitDialogsShown == 0)
            {
                // Without a translation the key itself is shown.
                UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("toast_max_substitutions_reached") ?? "toast_max_substitutions_reached", null, null);
                limitDialogsShown++;
            }
            view.SetSubstitutionButtonsActive(false);
        }
        else
        {
            view.SetSubstitutionButtonsActive(true);
            // Below the limit each check starts the choice anew: a new snapshot or a swap click
            // drops a half-made pair, and the highlights are cleared to match.
            fpIn = null;
            fpOut = null;
            matchStateFpOut = null;
        }
        view.ResetSubstitutionPlayersHighlight();
        UpdateAcceptButton();
    }

    /// <summary>
    /// One chosen player is not enough; this has to run after each change of fpIn or fpOut.
    /// </summary>
    private void UpdateAcceptButton() => view.SetAcceptButtonActive(fpIn != null && fpOut != null);

    private void OnGoOut(MatchStateFieldPlayerVO? player)
    {
        fpOut = player?.fieldPlayer;
        matchStateFpOut = player;
        UpdateAcceptButton();
    }

    private void OnGoIn(FieldPlayerVO? player)
    {
        fpIn = player;
        UpdateAcceptButton();
    }

    private void OnSubstitutionAccepted()
    {
        // The guard repeats the button's condition, as the signal can also be dispatched by
        // calling the view's public AcceptSubstitution.
        if (fpIn == null || fpOut == null) return;
        var substitution = new LiveMatchSubstitutionVO { fpIn = fpIn, fpOut = fpOut };
        // The mark is set before the dispatch, so that a refusal raised during the dispatch finds
        // it and can take it back.
        if (matchStateFpOut != null) matchStateFpOut.willBeExchanged = true;
        substituteSignal.Dispatch(substitution);
    }

    // a refused substitution takes the mark and the choices back
    private void OnRefused(LiveMatchSubstitutionVO substitution)
    {
        // Only the refused player's mark is cleared; if another player has been chosen since, the
        // kept state is left alone.
        if (matchStateFpOut != null && ReferenceEquals(matchStateFpOut.fieldPlayer, substitution.fpOut)) matchStateFpOut.willBeExchanged = false;
        // The current state may hold another state object for the same player than the one kept
        // here, so both line-ups are searched by player.
        if (snapshot != null && TryGetState(snapshot, out var state))
            foreach (var p in state.homeLineup.participants.Concat(state.guestLineup.participants))
                if (ReferenceEquals(p.fieldPlayer, substitution.fpOut)) p.willBeExchanged = false;
        fpIn = null;
        fpOut = null;
        matchStateFpOut = null;
        // The buttons go on first and the last call may switch them off again at the limit; if the
        // limit is unknown, they stay on.
        view.SetSubstitutionButtonsActive(true);
        view.ResetSubstitutionPlayersHighlight();
        UpdateAcceptButton();
        MaxSubstitutionsReachedCheckAndBtnUpdate();
    }
}
