/*
 * Writes the current cup's name into the title label, choosing the text key by the cup's type. It
 * draws once on registration and again when the signal reports the current cup.
 */
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Tournament.Config;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>Names the current cup in the screen's title.</summary>
public class TournamentHeadlineMediator : Mediator
{
    [Inject] public TournamentHeadlineView view { get; set; } = null!;
    [Inject] public ITournamentModel tournamentModel { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal tournamentUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        tournamentUpdatedSignal.AddListener(OnTournamentUpdated);
        // Covers a cup that was loaded before this listener was attached.
        OnTournamentUpdated(tournamentModel.Current);
    }

    public override void OnRemove() => tournamentUpdatedSignal.RemoveListener(OnTournamentUpdated);

    public void OnTournamentUpdated(TournamentVO? tournament)
    {
        // Null or a cup other than the current one leaves the title as it is.
        if (tournament != null && ReferenceEquals(tournament, tournamentModel.Current))
            NGUIUtils.LocalizeLabel(view.label, TournamentPreviewView.HeadlineKey(tournament.type));
    }
}
