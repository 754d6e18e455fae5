namespace Pitchwarden.Game.Util;

/// <summary>One profiled tag: when its section last started, the time summed over its completed sections, and how many.</summary>
public struct ProfilePoint
{
    public DateTime lastRecorded;
    public TimeSpan totalTime;
    public int totalCalls;
}
