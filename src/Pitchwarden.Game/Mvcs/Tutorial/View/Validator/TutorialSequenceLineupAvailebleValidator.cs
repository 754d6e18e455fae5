/*
 * Makes sure the own club's lineup is loaded before the sequence starts. A held lineup passes at
 * once; otherwise it is requested, and either the update signal or a 10 second timer gives the
 * answer, each removing the other. Refusals carry no skip text, so the sequence cannot be skipped.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>Passes once the own club's lineup is held, asking for it when it is not; refuses when it does not come.</summary>
public class TutorialSequenceLineupAvailebleValidator(InjectionBinder injectionBinder) : TutorialSequenceValidatorBase(injectionBinder)
{
    public const string NotLoadedKey = "dialog_message_no_lineup_for_tutorial";

    public override void Validate(Action<string?, string?> callback)
    {
        var clubs = Get<IClubModel>();
        if (!clubs.HasMyClub)
        {
            Refuse(callback, NotLoadedKey, null);
            return;
        }
        var club = clubs.MyClub;
        if (Get<ILineupModel>().GetLineupByClub(club) != null)
        {
            Pass(callback);
            return;
        }
        var updated = Get<LineupUpdatedSignal>();
        var wait = new ValidatorWait(callback);
        var deadline = GameTimer.Now + MaxWaitMs;
        void OnLineup(LineupVO lineup)
        {
            // Lineups of other clubs come through the same signal and must not end the wait.
            if (!ReferenceEquals(lineup.club, club) && lineup.club?.id != club.id) return;
            updated.RemoveListener(OnLineup);
            GameTimer.RemoveTimer(deadline, wait);
            wait.Answer(null, null);
        }
        updated.AddListener(OnLineup);
        GameTimer.AddTimer<ValidatorWait>(deadline, w =>
        {
            // Stops a late lineup from answering after the refusal.
            updated.RemoveListener(OnLineup);
            w.Answer(Text(NotLoadedKey), null);
        }, wait);
        // Sent last, so that a lineup delivered during the dispatch still finds the listener.
        Get<LoadLineupByClubSignal>().Dispatch(club);
    }
}
