using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>Lists the own squad dynamic's properties as they stand.</summary>
public class SquadDynamicListMediator : AbstractSquadDynamicMediator
{
    [Inject] public SquadDynamicListView view { get; set; } = null!;

    protected override void Show(SquadDynamicVO squadDynamic) => view.Data = squadDynamic.properties.ToList();
}
