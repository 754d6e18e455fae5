namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>Bonus packs granted when at least <see cref="treshold"/> packs are bought at once.</summary>
public class ExtraPackVO
{
    public int treshold;
    public List<BoosterPackVO?> packs = new();
}
