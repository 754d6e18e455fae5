namespace Pitchwarden.Game.Util;

/// <summary>A pending game-clock timer.</summary>
public interface ITimer
{
    /// <summary>Due time, Unix ms on the game clock.</summary>
    long timeout { get; }

    void InvokeCallback();
}
