namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// The inbox's calls into features still to come, all in this one place. When a feature lands, its service takes
/// the call's place and its row goes:
/// - the letter rewards' LoadRewardEntitiesCommand, between the league loader and SelectLetterCommand in the
///   selection chain, with the reward model: until then a reward entity refers to nothing, so
///   LetterRewardButtonRenderer cannot read "isConsumed" and ApplyRewardSignal has no command. A letter with a
///   "reward" entry shows its collect button disabled under <see cref="RewardRow"/>.
/// - the loans: the server holds no loan offers yet and the accepted loans are not reloaded
///   (AcceptFPLoanOfferCommand), so FieldPlayerLoanOfferButtonRenderer draws its accept button disabled under
///   <see cref="LoanOfferRow"/>; its countdown and the loan bodies work already.
/// </summary>
public static class InboxWaitingRows
{
    /// <summary>The waiting-controls row of a letter reward's collect button.</summary>
    public const string RewardRow = "LetterRewardButton";

    /// <summary>The waiting-controls row of a loan offer's accept button.</summary>
    public const string LoanOfferRow = "LoanOfferButton";
}
