using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.Controller;

/// <summary>
/// A finished cup: the club's cup results again, so the budget's forecast of the next season counts the prize money
/// of the phase the club reached (the results were read at the start, before the cup was played).
/// </summary>
public class LoadCupStatisticsAtCupEndCommand : Command
{
    [Inject] public TournamentVO tournament { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IClubTournamentStatisticModel statisticModel { get; set; } = null!;
    [Inject] public InjectionBinder injectionBinder { get; set; } = null!;

    public override void Execute()
    {
        if (tournament is not { isFinished: true } || !clubModel.HasMyClub) return;
        // a context without the cup service (the offline one) has no results to read again
        if (injectionBinder.GetBinding<ITournamentService>() == null) return;
        Retain();
        injectionBinder.GetInstance<ITournamentService>().LoadClubTournamentStatisticsByClub(clubModel.MyClub, list =>
        {
            statisticModel.Add(list);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load club tournament statistics");
            Release();
        });
    }
}
