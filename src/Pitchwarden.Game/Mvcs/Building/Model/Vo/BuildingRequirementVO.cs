namespace Pitchwarden.Game.Mvcs.Building.Model.Vo;

/// <summary>A level of another building the backend asks for; kept, not checked by the client.</summary>
public class BuildingRequirementVO
{
    public BuildingType type;
    public int major;
    public int minor;
}
