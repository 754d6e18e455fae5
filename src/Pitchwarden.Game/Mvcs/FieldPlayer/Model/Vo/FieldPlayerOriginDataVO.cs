using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

/// <summary>How a player came to a club.</summary>
public class FieldPlayerOriginDataVO
{
    public FieldPlayerOrigin origin;
    public ObjectId? clubId;
    /// <summary>Unix milliseconds.</summary>
    public long timestamp;
}
