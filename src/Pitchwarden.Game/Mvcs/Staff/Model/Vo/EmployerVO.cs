namespace Pitchwarden.Game.Mvcs.Staff.Model.Vo;

/// <summary>A staff member of the catalogue, identified by its short code.</summary>
public class EmployerVO
{
    public bool isEnabled = true;
    public string shortCode = "";
    public string? name;
    public string nameKey = "";
    public string? bonusDescription;
    public int currency1Cost;
    public int currency2Cost;
    public int contractDuration;
    public EmployerCategory category;
    public EmployerPropertyVO? properties;
    public int stars;
}
