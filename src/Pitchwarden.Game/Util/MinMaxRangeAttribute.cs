namespace Pitchwarden.Game.Util;

/// <summary>Marks a field that holds a range and its limits; it has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public float minLimit { get; } = minLimit;
    public float maxLimit { get; } = maxLimit;
}
