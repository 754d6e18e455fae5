/*
 * Passes when the own club has a next match; without a club or a match it refuses and offers no
 * skip.
 */
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

public class TutorialSequenceNextMatchAvailebleValidator(InjectionBinder injectionBinder) : TutorialSequenceValidatorBase(injectionBinder)
{
    public override void Validate(Action<string?, string?> callback)
    {
        if (NextMatch != null) Pass(callback);
        else Refuse(callback, "dialog_message_no_next_match_for_tutorial", null);
    }
}
