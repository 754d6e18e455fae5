namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// The inbox's calls into features still to come, all in this one place. Each sends its feature's event as that
/// feature will, and hands the answer back as far as the inbox needs it; when the feature lands, its service takes
/// the call's place:
/// - the letter rewards' LoadRewardEntitiesCommand, between the league loader and SelectLetterCommand in the
///   selection chain, with the reward model (reward entities refer to nothing until then).
/// </summary>
public static class InboxWaitingRows;
