/*
 * Asks the service for the cup of the manager's club, makes it the model's current cup, announces
 * it by signal and records its state as Helpshift metadata. Once retained, the step has three
 * endings: Release with a cup, Release without one, and Fail on an error.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Tournament.Config;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.Controller;

/// <summary>Start-up step: the manager's club's cup of this season; nothing is asked for a club without a name yet.</summary>
public class LoadCurrentTournamentCommand : LoginStepCommand
{
    [Inject] public ITournamentService tournamentService { get; set; } = null!;
    [Inject] public ITournamentModel tournamentModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal tournamentUpdatedSignal { get; set; } = null!;

    public override int stepIndex => 0;

    public override string stepName => "login_step_load_tournament";

    public override void Execute()
    {
        base.Execute();
        // Returns before Retain, so the step ends without waiting for a callback. HasMyClub is
        // tested first because MyClub is read right after it.
        if (!clubModel.HasMyClub || string.IsNullOrEmpty(clubModel.MyClub.name)) return;
        Retain();
        tournamentService.LoadCurrentTournament(clubModel.MyClub, tournament =>
        {
            // No cup is a valid answer, not an error: no signal goes out, and the type, started
            // and finished metadata are not touched.
            if (tournament == null)
            {
                // the held cup stays as it was
                HelpShiftWrapper.SetMetaData("tournamentId", "none");
                Release();
                return;
            }
            // Set before the dispatch, so that listeners to the signal already find this cup as
            // the current one.
            tournamentModel.Current = tournament;
            Log.Info($"Loaded the current tournament {tournament.id} ({tournament.type}, {(tournament.isStarted ? "started" : "not started")})");
            tournamentUpdatedSignal.Dispatch(tournament);
            HelpShiftWrapper.SetMetaData("tournamentId", tournament.id?.ToString() ?? "null");
            HelpShiftWrapper.SetMetaData("tournamentType", tournament.type);
            HelpShiftWrapper.SetMetaData("tournamentStarted", tournament.isStarted);
            HelpShiftWrapper.SetMetaData("tournamentFinished", tournament.isFinished);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load current tournament");
            Fail();
        });
    }
}
