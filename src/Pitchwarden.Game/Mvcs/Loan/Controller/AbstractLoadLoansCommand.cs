/*
 * Fetches loans, stores them in the loan model, and then requests in parallel the players and
 * clubs that are still only references. A subclass calls LoadLoans from Execute; OnLoans sends the
 * follow-up requests, and their answers and OnLoans itself call TryToFinish. Two waiting flags
 * decide whether that call may end the command, which is retained from the first request until
 * Release or, on an error, Fail.
 */
using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Loan.Model.Api;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Loan.Controller;

/// <summary>
/// Loads a club's accepted loans of a season and then the players and taking clubs they name that are not read yet;
/// it ends when the last of those two answers is in, whichever comes first.
/// </summary>
public abstract class AbstractLoadLoansCommand : Command
{
    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public ILoanModel loanModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public IClubService clubService { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public InjectionBinder injectionBinder { get; set; } = null!;

    private bool waitingForFPs;
    private bool waitingForClubs;
    /// <summary>
    /// Kept for TryToFinish, which looks up the season's budget after the answers have arrived.
    /// </summary>
    private SeasonVO? loadedSeason;

    protected void LoadLoans(ClubVO? club, SeasonVO? season)
    {
        // Returns before Retain, so a missing club or season only logs a warning and leaves
        // nothing pending.
        if (club == null || season == null)
        {
            Log.Warning("No loans are loaded without a club and a season");
            return;
        }
        loadedSeason = season;
        // Keeps the command alive until the answers arrive; each path from here has to end in
        // Release or Fail.
        Retain();
        fieldPlayerService.LoadLoansByClubAndSeason(club, season, OnLoans,
            error => new ErrorHandler(error ?? new(), "Cannot load loans").Always(Fail).Handle());
    }

    private void OnLoans(List<LoanVO> loans)
    {
        var missingPlayers = new List<ObjectId>();
        var missingClubs = new List<ObjectId>();
        foreach (var loan in loans)
        {
            // A null updateTimeStamp marks a player or club that is not loaded yet. Entries
            // without an id are skipped, and an id shared by several loans is requested once.
            if (loan.fieldPlayer is { updateTimeStamp: null, id: { } playerId } && !missingPlayers.Contains(playerId)) missingPlayers.Add(playerId);
            if (loan.initiatorClub is { updateTimeStamp: null, id: { } clubId } && !missingClubs.Contains(clubId)) missingClubs.Add(clubId);
            // Loans are stored before their players and clubs are loaded, so they stay in the
            // model even if a later request fails.
            loanModel.Add(loan);
        }
        if (missingPlayers.Count > 0)
        {
            waitingForFPs = true;
            fieldPlayerService.LoadFieldPlayersByIds(missingPlayers, players =>
            {
                foreach (var player in players.Where(p => p != null))
                {
                    fieldPlayerModel.Add(player);
                    // Sent after the player is in the model, so a listener that looks him up there
                    // finds him.
                    fieldPlayerUpdatedSignal.Dispatch(player);
                }
                waitingForFPs = false;
                TryToFinish();
            }, error => new ErrorHandler(error ?? new(), "Cannot load loaned fieldPlayers").Always(Fail).Handle());
        }
        if (missingClubs.Count > 0)
        {
            waitingForClubs = true;
            clubService.LoadClubsByIds(missingClubs, clubs =>
            {
                foreach (var club in clubs.Where(c => c != null)) clubModel.Add(club);
                waitingForClubs = false;
                TryToFinish();
            }, error => new ErrorHandler(error ?? new(), "Cannot load clubs from negotiations").Always(Fail).Handle());
        }
        // Ends the command when nothing was missing; otherwise a raised flag makes this call
        // return and the last answer finishes.
        TryToFinish();
    }

    private void TryToFinish()
    {
        // The IsEnded check keeps a late answer from releasing a command that has already ended,
        // for instance after the other request failed.
        if (waitingForFPs || waitingForClubs || IsEnded) return;
        // the squad screen's forecast counts lent players: a context that has it recomputes it
        if (injectionBinder.GetBinding<IBudgetModel>() != null && injectionBinder.GetBinding<LoadBudgetEvaluationForNextSeasonSignal>() != null
            && injectionBinder.GetInstance<IBudgetModel>().GetBySeasonId(loadedSeason?.id) is { } budget)
            injectionBinder.GetInstance<LoadBudgetEvaluationForNextSeasonSignal>().Dispatch(budget);
        // Reached with or without a budget: missing bindings or no budget for the season only skip
        // the recalculation.
        Release();
    }
}
