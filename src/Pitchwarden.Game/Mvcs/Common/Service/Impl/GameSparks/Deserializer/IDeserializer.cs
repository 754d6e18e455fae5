namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>Reads wire data (IN) into a value object (OUT) and writes it back. A null record reads as null.</summary>
public interface IDeserializer<IN, OUT>
{
    OUT? Deserialize(IN? data);

    IN? Serialize(OUT? obj);
}
