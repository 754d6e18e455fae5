using System.Text.Json;

namespace Pitchwarden.Game.Util;

/// <summary>The game's JSON settings: public fields and properties in declaration order.</summary>
public static class JsonUtil
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Text that is not JSON raises <see cref="JsonException"/>.</summary>
    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
