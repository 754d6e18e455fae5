namespace Pitchwarden.Game.Util;

/// <summary>A stored cache entry; members are written in this order.</summary>
public sealed class CacheObject
{
    public string? jsonValue;
    public int cacheLevel;
    /// <summary>Unix ms on the game clock; null never expires.</summary>
    public long? expiresAt;
}
