namespace Pitchwarden.Platform.Backend;

/// <summary>The account record: "userId", "displayName", "currency1" … "currency6", "externalIds", "location", "scriptData".</summary>
public sealed class AccountDetailsResponse(GSData data) : GSTypedResponse(data)
{
    public string? UserId => BaseData.GetString("userId");
    public string? DisplayName => BaseData.GetString("displayName");
    public GSData? ExternalIds => BaseData.GetGSData("externalIds");
    public GSData? Location => BaseData.GetGSData("location");
}
