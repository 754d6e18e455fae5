namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// The inbox's calls into features still to come, all in this one place. Each sends its feature's event as that
/// feature will, and hands the answer back as far as the inbox needs it; when the feature lands, its service takes
/// the call's place:
/// - the letter rewards' LoadRewardEntitiesCommand, between the league loader and SelectLetterCommand in the
///   selection chain, with the reward model (reward entities refer to nothing until then).
/// The inbox screen's renderers still to come (InboxScreen binds them in its two mapping lists):
/// - the own bodies of every body kind but the generic one (budget warning, custom message, fan report, contract
///   consideration, player events, few participations, forced sale, leaving players, player states, loan, negotiation,
///   tournament): until then they draw with the generic body of the letter's type;
/// - the buttons of the reward, league-finished, non-paying-user offer, remove-ads, negotiation and player-state
///   kinds: they open the player detail, league, shop and reward screens of later features, so until then they show
///   the disabled "LetterActionButton" of the waiting controls.
/// </summary>
public static class InboxWaitingRows;
