using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Budget.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Controller;

/// <summary>Asks for the current season's budget; without a current season nothing is sent. It does not wait.</summary>
public class LoadCurrentBudgetCommand : Command
{
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public LoadBudgetBySeasonIdSignal loadBudgetBySeasonIdSignal { get; set; } = null!;

    public override void Execute()
    {
        if (seasonModel.Current?.id is { } seasonId) loadBudgetBySeasonIdSignal.Dispatch(seasonId);
    }
}
