namespace Pitchwarden.Server.World;

/// <summary>A world stream in the shape of the game's generator, for the game's samplers to draw from.</summary>
internal sealed class WorldRandomSource(WorldRandom stream) : Pitchwarden.Game.Util.Random(0)
{
    protected override double Sample() => stream.NextDouble();
}
