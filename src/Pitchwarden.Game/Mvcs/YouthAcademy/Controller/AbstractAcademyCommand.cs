/*
 * Gives the academy's changing commands their injected models, service and signals, along with the
 * steps they repeat. Commands such as BuyYouthPlayerCommand change the models first and then call
 * the service; on a refusal they call ReloadFromBackend, which empties the perk model and
 * dispatches both loads.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Service.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>What the academy screen's commands share: the models, the service and the reload after a refusal.</summary>
public abstract class AbstractAcademyCommand : Command
{
    [Inject] public IModel<AcademyPerkVO> perkModel { get; set; } = null!;
    [Inject] public IModel<YouthPlayerVO> youthPlayerModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IYouthAcademyService youthAcademyService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public PerksUpdatedSignal perksUpdatedSignal { get; set; } = null!;
    [Inject] public YouthPlayersUpdatedSignal youthPlayersUpdatedSignal { get; set; } = null!;
    [Inject] public LoadPerksSignal loadPerksSignal { get; set; } = null!;
    [Inject] public LoadYouthPlayersSignal loadYouthPlayersSignal { get; set; } = null!;

    protected void ReloadFromBackend() => AcademyReload.FromBackend(perkModel, clubModel, loadPerksSignal, loadYouthPlayersSignal);

    protected void DispatchYouthPlayers() => youthPlayersUpdatedSignal.Dispatch(youthPlayerModel.GetAll());

    /// <summary>A youth player who leaves, signed or let go, frees the perks he held, so the set may be rolled again.</summary>
    protected void FreePerksOf(YouthPlayerVO leaving)
    {
        var freed = false;
        // Compares by reference, so only perks whose youthPlayer is this very object are freed.
        // The query is evaluated as the loop runs; each perk is changed only after it has matched,
        // and the collection itself stays as it is.
        foreach (var perk in perkModel.GetAll().Where(p => ReferenceEquals(p.youthPlayer, leaving)))
        {
            perk.youthPlayer = null;
            freed = true;
        }
        if (leaving.perk != null) leaving.perk = null;
        // Without a freed perk no update goes out, as the set is unchanged.
        if (freed) perksUpdatedSignal.Dispatch(perkModel.GetAll());
    }
}
