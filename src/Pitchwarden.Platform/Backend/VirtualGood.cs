namespace Pitchwarden.Platform.Backend;

/// <summary>One virtual good of the catalogue, as the backend lists it.</summary>
public sealed class VirtualGood(GSData data)
{
    public GSData BaseData { get; } = data;
    public string? ShortCode => BaseData.GetString("shortCode");
}
