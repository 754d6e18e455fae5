/*
 * Keeps the prize sub-view in step with the tournament model. OnRegister subscribes to the update
 * signal and then runs the same handler once by hand, so a tournament loaded before registration
 * is shown too; OnRemove unsubscribes. The handler picks trophy and headline by the tournament's
 * type and takes the winner's amount from that type's configuration.
 */
using Pitchwarden.Game.Mvcs.Tournament.Config;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>Shows the current cup's trophy and its winner's prize.</summary>
public class TournamentPrizeMediator : Mediator
{
    [Inject] public TournamentPrizeView view { get; set; } = null!;
    [Inject] public ITournamentModel tournamentModel { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal tournamentUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        tournamentUpdatedSignal.AddListener(OnTournamentUpdated);
        OnTournamentUpdated(tournamentModel.Current);
    }

    public override void OnRemove() => tournamentUpdatedSignal.RemoveListener(OnTournamentUpdated);

    public void OnTournamentUpdated(TournamentVO? tournament)
    {
        // Null, or a tournament other than the model's current one, is dropped and the view keeps
        // what it last showed.
        if (tournament == null || tournamentModel.Current is not { } current || tournament.id != current.id) return;
        view.SelectTrophySpriteAndHeadlineFromType(tournament.type);
        view.SetPrizeMoney(WinnersPrize(tournamentModel.GetTournamentConfigurationByType(tournament.type)));
    }

    /// <summary>The first (final, rank 1) entry with an amount; 0 without one.</summary>
    public static int WinnersPrize(TournamentConfigurationVO? configuration) =>
        configuration?.prizeMoney.FirstOrDefault(p => p.phase == TournamentPhase.final2 && p.rank == 1 && p.amount != 0)?.amount ?? 0;
}
