namespace Pitchwarden.Game.Util;

/// <summary>An item with an integer weight (0 or more) for weighted draws.</summary>
public interface IProbabilityProvider
{
    int Probability { get; }
}
