namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>The kind of good as the backend lists it.</summary>
public enum ProductType
{
    CURRENCY = 0,
    VGOOD = 1,
}
