using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>The clubs of the current league as a plain list; places a league record leaves empty are skipped.</summary>
public class LeagueClubListView : ListView<ClubVO>
{
    public void Show(List<ClubVO?>? clubs) => Data = clubs?.OfType<ClubVO>().ToList() ?? new List<ClubVO>();
}
