namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;

/// <summary>One preparation of the catalogue.</summary>
public class ClubPreparationVO
{
    public string? preparationId;
    /// <summary>Null for an entry the catalogue has not described yet.</summary>
    public string? loca_key;
    public int duration;
    /// <summary>The effects raised and by how much, in record order; the first is the main effect.</summary>
    public Dictionary<ClubPreparationOption, int> properties = new();
}
