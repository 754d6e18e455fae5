using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>A view of one league: the table, the manager's outcome; it may ask for a new screen headline.</summary>
public interface ILeagueView : IRenderer<LeagueVO>
{
    ClubVO? MyClub { get; set; }

    /// <summary>The view asks for a new headline.</summary>
    Signal OnChange { get; }
}
