namespace Pitchwarden.Game.Util.Ui;

/// <summary>The approximate float comparison the screen components share.</summary>
public static class FloatUtil
{
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1E-06f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
