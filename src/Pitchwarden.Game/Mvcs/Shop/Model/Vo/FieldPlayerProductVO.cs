using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>A player sold as a product; no record fills it yet.</summary>
public class FieldPlayerProductVO
{
    public int strength;
    public int age;
    public int potential;
    public FieldPlayerPosition bestPosition;
}
