/*
 * Connects the bench list with the running match. The base class polls the match state,
 * UpdateMatchState puts my side's bench into the view, and a chosen player is passed on through
 * goInSignal to the line-up list, which completes the substitution. The buttons are checked again
 * on a new snapshot, on enabling, on a swap click and after a refusal.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>My bench: the chosen player goes to the line-up list; the buttons go off once three substitutions are made.</summary>
public class LiveMatchBenchListMediator : AbstractLiveMatchMediator
{
    [Inject] public LiveMatchBenchListView view { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public SetFieldPlayerGoingInSignal goInSignal { get; set; } = null!;
    [Inject] public SubstitutionRefusedSignal substitutionRefusedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.setPlayerGoInSignal.AddListener(OnGoIn);
        view.swapButtonClickedSignal.AddListener(EnableStep);
        substitutionRefusedSignal.AddListener(OnRefused);
        // The base call may deliver a snapshot that is already there at once, so the view's
        // listeners are connected before it.
        base.OnRegister();
        // Without a started match the limit is unknown and this check changes nothing.
        MaxSubstitutionsReachedCheckAndBtnUpdate();
    }

    public override void OnRemove()
    {
        view.setPlayerGoInSignal.RemoveListener(OnGoIn);
        view.swapButtonClickedSignal.RemoveListener(EnableStep);
        substitutionRefusedSignal.RemoveListener(OnRefused);
        base.OnRemove();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (snapshot != null) MaxSubstitutionsReachedCheckAndBtnUpdate();
    }

    /// <summary>
    /// A swap click repeats the enabling steps: polling starts if it is not running, and the
    /// buttons are checked again.
    /// </summary>
    private void EnableStep() => OnEnable();

    private void OnGoIn(FieldPlayerVO? player) => goInSignal.Dispatch(player!);

    private void OnRefused(LiveMatchSubstitutionVO _) => MaxSubstitutionsReachedCheckAndBtnUpdate();

    protected override void UpdateMatchDetail(MatchSnapshotVO snapshot) => MaxSubstitutionsReachedCheckAndBtnUpdate();

    protected override void UpdateMatchState(MatchStateVO state)
    {
        // If my club is not the home side, or there is no own club, the guest bench is shown.
        var side = MyClubIsHome(clubModel) ? state.homeLineup : state.guestLineup;
        view.Data = side.bench;
    }

    public void MaxSubstitutionsReachedCheckAndBtnUpdate()
    {
        // Null means the limit cannot be told, for example after the end of the match, so buttons
        // and highlights keep their state.
        if (SubstitutionLimitReached(clubModel) is not { } reached) return;
        view.SetSubstitutionButtonsActive(!reached);
        view.ResetSubstitutionPlayersHighlight();
    }
}
