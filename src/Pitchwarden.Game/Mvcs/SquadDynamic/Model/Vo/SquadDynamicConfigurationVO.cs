namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

/// <summary>The squad-dynamic settings from the backend; their fields arrive with the squad-dynamic feature.</summary>
public class SquadDynamicConfigurationVO
{
}
