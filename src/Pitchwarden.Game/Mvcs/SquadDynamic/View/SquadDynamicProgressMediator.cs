/*
 * Hands each squad dynamic that arrives through Show to the progress view, whose Data setter
 * redraws the bar and amount.
 */
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>Shows the own squad dynamic's overall bar.</summary>
public class SquadDynamicProgressMediator : AbstractSquadDynamicMediator
{
    [Inject] public SquadDynamicProgressView view { get; set; } = null!;

    protected override void Show(SquadDynamicVO squadDynamic) => view.Data = squadDynamic;
}
