namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;

/// <summary>The seed both managers derive from a match's start: the low 32 bits XOR the high 32 bits, as a signed int.</summary>
public static class MatchStartSeed
{
    public static int Of(long startTime) => unchecked((int)((uint)startTime ^ (uint)((ulong)startTime >> 32)));
}
