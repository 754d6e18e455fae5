/*
 * Refuses, with a skip text, when a friendly was already played today or the next match is too
 * close; without a next match only the first test counts.
 */
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>No friendly played today, and the next match is more than ten minutes away.</summary>
public class TutorialSequenceFriendlyMatchValitator(InjectionBinder injectionBinder) : TutorialSequenceValidatorBase(injectionBinder)
{
    public const long ONE_DAY = 86400000;
    public const long MinLeadMs = 599999;

    public override void Validate(Action<string?, string?> callback)
    {
        var now = GameTimer.Now;
        // Compares whole day numbers: at 172800001 ms today is day 2, so a friendly on day 2
        // refuses and one on day 1 passes.
        if (MyPlayer?.lastFriendlyMatch is { } day && day >= now / ONE_DAY)
        {
            Refuse(callback, "tutorial_friendlymatch_already_done", "tutorial_friendlymatch_already_done_skip_decision");
            return;
        }
        // A lead of 599999 ms refuses and 600000 passes; a match already begun has a negative lead
        // and refuses.
        if (NextMatch is { } next && next.startTime - now <= MinLeadMs)
            Refuse(callback, "tutorial_friendlymatch_before_live_match_impossible", "tutorial_friendlymatch_before_live_match_skip_decision");
        else Pass(callback);
    }
}
