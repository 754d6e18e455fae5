using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Home.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Feeds the preparation tile from the next match's tactic settings and the lineup. The lineup, training,
/// club-preparation and tactic-settings updates that redraw it come with their features (HomeContext's list).
/// </summary>
public class MatchPreperationPreviewMediator : Mediator
{
    [Inject] public IClubModel clubModel = null!;
    [Inject] public IMatchModel matchModel = null!;
    [Inject] public ILineupModel lineUpModel = null!;
    [Inject] public ITacticSettingsInstanceModel settingsInstanceModel = null!;
    [Inject] public MatchPreperationStatePreviewView view = null!;

    public override void OnRegister() => OnUpdate();

    public void OnUpdate()
    {
        var club = clubModel.HasMyClub ? clubModel.MyClub : null;
        var next = HomeMatchQueries.GetNextMatch(matchModel, club);
        var lineup = club == null ? null : lineUpModel.GetAll().FirstOrDefault(l => HomeMatchQueries.SameClub(l.club, club));
        var settings = next?.id != null && club?.id != null ? settingsInstanceModel.Get(next.id, club.id) : null;
        view.SetData(settings, lineup);
    }
}
