using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>Writes the query record of the player search; queries are never read.</summary>
public class FieldPlayerQueryDeserializer : BaseDeserializer, IDeserializer<GSData, FieldPlayerQueryVO>
{
    public FieldPlayerQueryVO? Deserialize(GSData? data) => throw new NotImplementedException("A player query is never read");

    public GSData? Serialize(FieldPlayerQueryVO? obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return new GSData()
            .Set("position", obj.position == FieldPlayerPosition.none ? null : obj.position.ToString())
            .Set("age", SerializeRange(obj.age))
            .Set("marketValue", SerializeRange(obj.marketValue))
            .Set("positionStrength", SerializeRange(obj.positionStrength))
            .Set("potentialStars", SerializeRange(obj.potential));
    }

    // An unset range is sent open rather than failing the search.
    private static GSData SerializeRange<T>(RangeVO<T>? range) where T : struct, IEquatable<T> =>
        new GSData().Set("min", range?.min).Set("max", range?.max);
}
