namespace Pitchwarden.Platform.Engine;

/// <summary>The graphics quality level: 0 (low) or 1 (high). Drawing code reads it to choose detail.</summary>
public static class Quality
{
    public const int Highest = 1;
    private static int _level = Highest;

    public static int Level
    {
        get => _level;
        set => _level = Math.Clamp(value, 0, Highest);
    }

    internal static void Reset() => _level = Highest;
}
