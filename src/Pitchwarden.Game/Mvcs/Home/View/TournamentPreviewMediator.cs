using Pitchwarden.Game.Mvcs.Tournament.Config;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>Feeds the cup tile the current cup, and again whenever it changes; a club without a cup shows the not-qualified state.</summary>
public class TournamentPreviewMediator : Mediator
{
    [Inject] public TournamentPreviewView view = null!;
    [Inject] public ITournamentModel tournamentModel { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal tournamentUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        tournamentUpdatedSignal.AddListener(OnTournamentUpdated);
        view.Data = tournamentModel.Current;
    }

    public override void OnRemove() => tournamentUpdatedSignal.RemoveListener(OnTournamentUpdated);

    public void OnTournamentUpdated(TournamentVO tournament)
    {
        if (ReferenceEquals(tournament, tournamentModel.Current)) view.Data = tournament;
    }
}
