namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>How much of the table a league table shows.</summary>
public enum LeagueTableViewType
{
    normal = 0,
    top5 = 1,
}
