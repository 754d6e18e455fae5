namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>
/// A check whose refusal passes with time (a feature locked before the next match): while it holds, the button
/// waits, drawn disabled with the reason, instead of offering a sequence that cannot be played.
/// </summary>
public interface ITutorialSequenceWait
{
    /// <summary>The localized reason the sequence has to wait, or none when time does not hold it back.</summary>
    string? WaitReason();
}
