using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The match tiles as their mediator sees them.</summary>
public interface IMatchView
{
    MatchVO? match { get; set; }
    ClubVO? MyClub { set; }
}
