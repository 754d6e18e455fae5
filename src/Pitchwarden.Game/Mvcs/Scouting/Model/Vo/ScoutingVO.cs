using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Scouting.Model.Vo;

/// <summary>The scouting list of one realm, renewed at <see cref="nextUpdateTimestamp"/>.</summary>
public class ScoutingVO
{
    public List<FieldPlayerScoutingVO> scoutings = new();
    public ObjectId? realmId;
    public long scoutingIntervalLength;
    public long nextUpdateTimestamp;
    public List<ScoutingPricingVO> pricing = new();
    public int slotCount;
}
