namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>Base of every entity value object. An object without a time stamp is a placeholder that no record has filled yet.</summary>
public abstract class BaseVO
{
    protected ObjectId? _id;
    protected float? _updateTimeStamp;

    public virtual ObjectId? id
    {
        get => _id;
        set => _id = value;
    }

    /// <summary>Game-clock milliseconds of the last read, as a 32-bit float (so about two-minute steps today).</summary>
    public virtual float? updateTimeStamp
    {
        get => _updateTimeStamp;
        set => _updateTimeStamp = value;
    }
}
