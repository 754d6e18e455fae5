/*
 * Names the cup kinds that configurations, statistics and tournaments are matched by.
 */
namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

public enum TournamentType
{
    EuroCup = 0,
    ChampionsCup = 1,
}
