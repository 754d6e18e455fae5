using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

/// <summary>A club's squad-dynamic values; its fields arrive with the squad-dynamic feature.</summary>
public class SquadDynamicVO : BaseVO
{
}
