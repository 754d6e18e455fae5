namespace Pitchwarden.Platform.Backend;

public sealed class ListGameFriendsResponse(GSData data) : GSTypedResponse(data)
{
    /// <summary>Each friend as an account record ("id", "displayName", "online", "externalIds", "scriptData").</summary>
    public List<GSData> Friends => Records("friends");
}
