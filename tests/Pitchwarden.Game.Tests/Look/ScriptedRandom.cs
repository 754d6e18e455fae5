namespace Pitchwarden.Game.Tests.Look;

/// <summary>Hands out the given draws in order and counts them, so a test sees which step took which draw.</summary>
internal sealed class ScriptedRandom : Random
{
    private readonly double[] draws;
    public int Taken;

    public ScriptedRandom(params double[] draws) => this.draws = draws;

    public override double NextDouble()
    {
        if (Taken >= draws.Length) throw new InvalidOperationException("more draws than scripted: " + (Taken + 1));
        return draws[Taken++];
    }
}
