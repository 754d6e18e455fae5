namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// The inbox's calls into features still to come, all in this one place. When a feature lands, its service takes
/// the call's place and its row goes:
/// - the letter rewards' LoadRewardEntitiesCommand, between the league loader and SelectLetterCommand in the
///   selection chain, with the reward model: until then a reward entity refers to nothing, so
///   LetterRewardButtonRenderer cannot read "isConsumed" and ApplyRewardSignal has no command. A letter with a
///   "reward" entry shows its collect button disabled under <see cref="RewardRow"/>.
/// </summary>
public static class InboxWaitingRows
{
    /// <summary>The waiting-controls row of a letter reward's collect button.</summary>
    public const string RewardRow = "LetterRewardButton";
}
