using Pitchwarden.Game.Mvcs.League.Config;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Controller;

/// <summary>After the season: asks for the budget of the league's season; stands for the budget's own load-by-league command.</summary>
public class LoadBudgetOfLeagueCommand : Command
{
    [Inject] public LeagueVO league { get; set; } = null!;

    public override void Execute() => LeagueWaitingInputs.LoadBudgetOfLeague(league);
}
