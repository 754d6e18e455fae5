using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Controller;

/// <summary>Forgets the current league, so the next league load fetches it afresh.</summary>
public class UnsetCurrentLeagueCommand : Command
{
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;

    public override void Execute() => leagueModel.Current = null;
}
