/*
 * Looks the property's record up in the answer on each access.
 */
namespace Pitchwarden.Platform.Backend;

public sealed class GetPropertyResponse(GSData data) : GSTypedResponse(data)
{
    public GSData? Property => BaseData.GetGSData("property");
}
