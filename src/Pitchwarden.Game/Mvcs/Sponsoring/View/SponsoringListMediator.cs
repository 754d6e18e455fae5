/*
 * Connects the sponsor list view to the sponsoring model and signals. Registration subscribes the
 * handlers and fills the view from the model; new deals or a changed contract refresh it, and a
 * choice in the view asks for a contract for the player's club. OnRemove takes off the same
 * listeners that OnRegister added, so the two must be kept in step.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.View;

/// <summary>Keeps the list in step with the deals and the contract; a chosen row signs its deal for my club.</summary>
public class SponsoringListMediator : Mediator
{
    [Inject] public SponsoringListView view { get; set; } = null!;
    [Inject] public SponsorshipsUpdatedSignal sponsorshipsUpdatedSignal { get; set; } = null!;
    [Inject] public StartSponsoringInstanceSignal startSignal { get; set; } = null!;
    [Inject] public StartSponsoringInstanceFailedSignal startFailedSignal { get; set; } = null!;
    [Inject] public SponsoringInstanceDeletedSignal deletedSignal { get; set; } = null!;
    [Inject] public SponsoringInstanceUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ISponsoringModel sponsoringModel { get; set; } = null!;

    public override void OnRegister()
    {
        sponsorshipsUpdatedSignal.AddListener(OnSponsorships);
        view.selectedSignal.AddListener(OnSelected);
        deletedSignal.AddListener(OnContract);
        updatedSignal.AddListener(OnContract);
        startFailedSignal.AddListener(OnStartFailed);
        // Deals loaded before this screen opened send no new signal, so the list is filled from
        // the model at once.
        view.Data = sponsoringModel.GetAll();
    }

    public override void OnRemove()
    {
        sponsorshipsUpdatedSignal.RemoveListener(OnSponsorships);
        view.selectedSignal.RemoveListener(OnSelected);
        deletedSignal.RemoveListener(OnContract);
        updatedSignal.RemoveListener(OnContract);
        startFailedSignal.RemoveListener(OnStartFailed);
    }

    private void OnSponsorships(List<SponsorshipVO> deals) => view.Data = deals;

    /// <summary>
    /// The signal's contract is ignored; GetAll returns a new list, so the view never holds the
    /// model's own one.
    /// </summary>
    private void OnContract(SponsoringInstanceVO _) => view.Data = sponsoringModel.GetAll();

    private void OnSelected(SponsorshipVO deal)
    {
        if (clubModel.HasMyClub) startSignal.Dispatch(clubModel.MyClub, deal);
    }

    /// <summary>
    /// The view turned its rows off at the choice; a refused start turns them on for another try.
    /// </summary>
    private void OnStartFailed(SponsorshipVO _) => view.SetRowsTouchable(true);
}
