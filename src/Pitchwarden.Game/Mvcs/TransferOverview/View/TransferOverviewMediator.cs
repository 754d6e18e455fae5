/*
 * Feeds the transfer overview's table. A tab choice, a negotiations update and the opening routine
 * all end in OnOverviewSelected, which takes the rows from the models and hands them to the view
 * together with the own club. currentOverviewType remembers the chosen tab, so an update redraws
 * the tab the manager is on. The listeners added in OnRegister are taken off again in OnRemove.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Loan.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TransferOverview.View;

/// <summary>
/// Builds the rows of the chosen tab from the held negotiations and players, newest first, and shows the tab again
/// when the negotiations the screen asked for at opening arrive.
/// </summary>
public class TransferOverviewMediator : Mediator
{
    [Inject] public TransferOverviewView view { get; set; } = null!;
    [Inject] public INegotiationModel negotiationModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ILoanModel loanModel { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public NegotiationsUpdatedSignal negotiationsUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Must name the same tab as the first entry of TransferOverviewScreens.Tabs, whose button
    /// starts active; otherwise the marked tab and the rows would differ at opening.
    /// </summary>
    public TransferOverviewTabType currentOverviewType = TransferOverviewTabType.addedPlayers;

    // newest first: the later date compared with the earlier
    private static Comparison<TransferOverviewEntryVO>? _byNegotiationDate;
    private static Comparison<TransferOverviewEntryVO>? _byEntryDate;
    private static Comparison<TransferOverviewEntryVO>? _byLeftDate;
    /// <summary>
    /// With a at 100 and b at 200, 200 compared with 100 is positive, so b goes first. An entry
    /// without a negotiation counts as 0 and falls behind the dated ones.
    /// </summary>
    private static Comparison<TransferOverviewEntryVO> ByNegotiationDate => _byNegotiationDate ??= (a, b) => (b.negotiation?.lastModified ?? 0).CompareTo(a.negotiation?.lastModified ?? 0);
    private static Comparison<TransferOverviewEntryVO> ByEntryDate => _byEntryDate ??= (a, b) => b.EntryDate.CompareTo(a.EntryDate);
    private static Comparison<TransferOverviewEntryVO> ByLeftDate => _byLeftDate ??= (a, b) => (b.FieldPlayer?.leftTimestamp ?? 0).CompareTo(a.FieldPlayer?.leftTimestamp ?? 0);

    public override void OnRegister()
    {
        view.dataRequiredSignal.AddListener(OnDataRequired);
        negotiationsUpdatedSignal.AddListener(OnNegotiationsUpdated);
        StartRoutine(ShowFirstTab());
    }

    public override void OnRemove()
    {
        view.dataRequiredSignal.RemoveListener(OnDataRequired);
        negotiationsUpdatedSignal.RemoveListener(OnNegotiationsUpdated);
    }

    /// <summary>
    /// The tab is read only after both waits, so a choice made in the meantime is the one shown.
    /// </summary>
    private IEnumerator ShowFirstTab()
    {
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        OnOverviewSelected(currentOverviewType);
    }

    public void OnDataRequired(TransferOverviewTabType tab)
    {
        currentOverviewType = tab;
        OnOverviewSelected(tab);
    }

    // the negotiations asked for at opening arrive after the first tab was shown
    private void OnNegotiationsUpdated(List<NegotiationVO> _) => OnOverviewSelected(currentOverviewType);

    public void OnOverviewSelected(TransferOverviewTabType tab)
    {
        // Without an own club the view keeps what it has. The chosen tab is already remembered, so
        // a later negotiations update can still show it.
        if (!clubModel.HasMyClub) return;
        view.SetRows(GetDataForOverviewType(tab));
        // Follows the rows because the view passes the club's id to the row cells, at the end of
        // the frame and again when its list reports a render.
        view.SetMyClubData(clubModel.MyClub);
    }

    /// <summary>
    /// Sorting and adding work in place on the list the model returned, and entries with equal
    /// dates may come out in any order. An unknown tab gives null, which the view treats like an
    /// empty list and answers with its note.
    /// </summary>
    public List<TransferOverviewEntryVO>? GetDataForOverviewType(TransferOverviewTabType tab)
    {
        var myClubId = clubModel.MyClub.id;
        List<TransferOverviewEntryVO> rows;
        switch (tab)
        {
            case TransferOverviewTabType.activeNegotiations:
                rows = negotiationModel.GetAllActiveNegotiationsForClubIdAsOverviewEntryList(myClubId);
                rows.Sort(ByNegotiationDate);
                return rows;
            case TransferOverviewTabType.abortedNegotiations:
                rows = negotiationModel.GetAllAbortedNegotiationsForClubIdAsOverviewEntryList(myClubId);
                rows.Sort(ByNegotiationDate);
                return rows;
            // Loans keep the order the model gives them; no date sort is applied here.
            case TransferOverviewTabType.loans:
                return loanModel.GetAccptedLoansAsTransferOverviewEntries(clubModel.MyClub, seasonModel.Current);
            case TransferOverviewTabType.addedPlayers:
                rows = negotiationModel.GetBuyPlayerNegotiationsForClubWithId(myClubId);
                // Players who came without a negotiation are added before the sort, so both kinds
                // mix by entry date. Without a club id only the negotiated ones are listed.
                if (myClubId != null) rows.AddRange(fieldPlayerModel.GetScoutYouthPackAndSpecialOfferPlayersForClub(myClubId));
                rows.Sort(ByEntryDate);
                return rows;
            case TransferOverviewTabType.removedPlayers:
                rows = myClubId != null ? fieldPlayerModel.GetFormerPlayersForClubByIdAsTransferOverviewEntryList(myClubId) : new List<TransferOverviewEntryVO>();
                rows.Sort(ByLeftDate);
                return rows;
            default:
                return null;
        }
    }
}
