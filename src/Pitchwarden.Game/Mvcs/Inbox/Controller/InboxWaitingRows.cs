namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// The inbox's calls into features still to come, all in this one place. When a feature lands, its service takes
/// the call's place and its row goes:
/// - the loans: the server holds no loan offers yet and the accepted loans are not reloaded
///   (AcceptFPLoanOfferCommand), so FieldPlayerLoanOfferButtonRenderer draws its accept button disabled under
///   <see cref="LoanOfferRow"/>; its countdown and the loan bodies work already.
/// </summary>
public static class InboxWaitingRows
{
    /// <summary>The waiting-controls row of a loan offer's accept button.</summary>
    public const string LoanOfferRow = "LoanOfferButton";
}
