/*
 * Looks the set's record up in the answer on each access.
 */
namespace Pitchwarden.Platform.Backend;

public sealed class GetPropertySetResponse(GSData data) : GSTypedResponse(data)
{
    public GSData? PropertySet => BaseData.GetGSData("propertySet");
}
