/*
 * Fills the card of another club's player and decides what its buttons do. SetData is the centre:
 * it runs on registration and again whenever negotiations or direct-transfer records are updated,
 * and it picks the negotiate handler with TransferGate and the direct-transfer flag with
 * DirectAllowed. A press on the button leads through OnNegotiate and its checks, or straight
 * through OnContinueTalks, to the same negotiation screen. Missing direct-transfer records are
 * requested on the way, and their arrival refreshes the card.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.View;

/// <summary>
/// The transfers screen's card: the negotiate button is there while no own negotiation about the player runs;
/// pressed, it runs the checks in their order and opens the negotiation screen when none refuses. Once the clubs
/// have agreed it opens the running talks with the player.
/// </summary>
public class TransferFieldPlayerDetailMediator : AbstractFieldPlayerDetailMediator
{
    [Inject] public SwitchMenuSignal switchMenuSignal { get; set; } = null!;
    [Inject] public INegotiationModel negotiationModel { get; set; } = null!;
    [Inject] public LoadMyNegotiationsSignal loadMyNegotiationsSignal { get; set; } = null!;
    [Inject] public NegotiationsUpdatedSignal negotiationsUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public IConfigurationModel configModel { get; set; } = null!;
    [Inject] public IDirectTransferModel directTransferModel { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public ITransferModel transferModel { get; set; } = null!;
    [Inject] public LoadDirectNegotiationCountForClubSignal loadDirectNegotiationCountSignal { get; set; } = null!;
    [Inject] public UpdateDirectTransferCountForClubInititorAndOwnerSignal directTrackingUpdated { get; set; } = null!;

    /// <summary>
    /// Clubs whose record was already requested. SetData runs many times for one player, and
    /// without this set each run would dispatch the request again until the record is there.
    /// </summary>
    private readonly HashSet<ObjectId> _trackingAsked = new();

    protected override bool enableMyFieldPlayerFeatures => false;

    public override void OnRegister()
    {
        base.OnRegister();
        view.isMyFieldPlayer = false;
        // Listeners are added before the load is dispatched at the end, so even an answer that
        // comes at once reaches SetData.
        negotiationsUpdatedSignal.AddListener(OnNegotiationsUpdated);
        directTrackingUpdated.AddListener(SetData);
        SetData();
        loadMyNegotiationsSignal.Dispatch();
    }

    public override void OnRemove()
    {
        base.OnRemove();
        // Takes off exactly what OnRegister added; otherwise the signals would go on calling
        // SetData on a removed mediator.
        negotiationsUpdatedSignal.RemoveListener(OnNegotiationsUpdated);
        directTrackingUpdated.RemoveListener(SetData);
    }

    private void OnNegotiationsUpdated(List<NegotiationVO> negotiations) => SetData();

    public override void SetData()
    {
        base.SetData();
        if (_fieldPlayer is not { } player || view.foreignActions is not { } buttons) return;
        var myClub = clubModel.HasMyClub ? clubModel.MyClub : null;
        // OwnNegotiation matches the player by reference, so a negotiation holding another object
        // for the same player is not found.
        var own = OwnNegotiation(player, myClub?.player?.id);
        buttons.Data = player;
        var ownClubs = myClub != null && ReferenceEquals(player.club, myClub);
        // Running talks are tested first, because CanSendOffer would give no handler for them once
        // a club offer exists. With no negotiation and a sellable player the result is
        // OnNegotiate; for a player of the own club both tests fail and the handler is null.
        buttons.OnNegotiation = !ownClubs && TransferGate.TalksWithThePlayerRun(own) ? OnContinueTalks
            : TransferGate.CanSendOffer(ownClubs, player.isSellable, own) ? OnNegotiate : null;
        buttons.CanTransferDirectly = DirectAllowed(player);
    }

    /// <summary>
    /// A computer club's player off the market comes directly, as often as this season's record with his own club
    /// allows; the record is asked for the first time his club is shown.
    /// </summary>
    private bool DirectAllowed(FieldPlayerVO player)
    {
        var club = player.club;
        // Only a computer club's player who is not on the market is subject to the limit; the
        // others return here without a record being looked up.
        if (club?.isNpc != true || transferModel.transfers.Contains(player)) return true;
        var tracking = directTransferModel.GetTransferTracking(club);
        if (tracking == null)
        {
            // Add returns false for a club already asked about. Until the record arrives the
            // transfer counts as allowed; directTrackingUpdated then runs SetData again and the
            // count decides.
            if (club.id is { } id && _trackingAsked.Add(id)) loadDirectNegotiationCountSignal.Dispatch(club);
            return true;
        }
        // A record of another season does not restrict. With the fallback limit of 3, a count of 2
        // still allows a transfer and a count of 3 does not.
        return tracking.seasonId != seasonModel.Current?.id || tracking.transferCount < (configModel.GameConfiguration?.maxDirectTransfers ?? 3);
    }

    /// <summary>The own manager's loaded negotiation about this very player, if any.</summary>
    public NegotiationVO? OwnNegotiation(FieldPlayerVO player, ObjectId? managerId) =>
        negotiationModel.GetAll().FirstOrDefault(n => ReferenceEquals(n.fieldPlayer, player) && n.initiatorId != null && ObjectId.FromString(n.initiatorId) == managerId);

    /// <summary>The clubs have agreed: the checks were passed when the talks began, so the screen opens on them.</summary>
    public void OnContinueTalks(FieldPlayerVO player) => OpenNegotiationScreen(player);

    public void OnNegotiate(FieldPlayerVO player)
    {
        // Dispatched ahead of the checks, so presses that end in a refusal are tracked too.
        trackDesignEventSignal.Dispatch("behaviour:foreignfieldplayer:click:buy", 1);
        var myClub = clubModel.HasMyClub ? clubModel.MyClub : null;
        // Without an own club or its id the sequence is empty. The competition count is then 0,
        // which refuses a star or top talent only where the limit is 0 or missing.
        var ownAtPosition = myClub?.id is { } clubId
            ? fieldPlayerModel.GetFieldPlayerByPositionAndClubId(clubId, player.bestPosition, null).Select(p => p.strength)
            : [];
        // Only the first refusal is shown, and it ends the method before the screen opens. An
        // unloaded transfer configuration counts as probability 0.
        if (TransferGate.Check(TransferGate.Candidate.Of(player), myClub?.id?.ToString(), ownAtPosition, fieldPlayerModel.balancing,
                configModel.TransferConfiguration?.probabilityToNotComeBack ?? 0) is { } refusal)
        {
            // A parameter that is a key, such as the position, is translated before it goes into
            // the body; the player's last name goes in as it is. If formatting yields null, the
            // body key itself is shown.
            var body = refusal.Parameter == null ? DialogTexts.Get(refusal.Body)
                : Localization.Format(refusal.Body, refusal.ParameterIsKey ? DialogTexts.Get(refusal.Parameter) : refusal.Parameter) ?? refusal.Body;
            UiMessageFactory.ShowDefaultErrorMessage(body, DialogTexts.Get(refusal.Headline), null, false);
            return;
        }
        OpenNegotiationScreen(player);
    }

    private void OpenNegotiationScreen(FieldPlayerVO player)
    {
        // Without a template nothing is dispatched and the press has no visible result from here.
        if (view.fieldPlayerDetailTemplate is not { } template) return;
        switchMenuSignal.Dispatch(new ContentChangeData
        {
            template = template, name = MenuLinkView.RequestName,
            contextData = new FieldPlayerDetailSetup { state = FieldPlayerDetailState.negotiation, fieldPlayer = view.Data ?? player },
        });
    }
}
