namespace Pitchwarden.Platform.Backend;

public sealed class ListAchievementsResponse(GSData data) : GSTypedResponse(data)
{
    /// <summary>One record per achievement: "shortCode", "name", "description", "earned".</summary>
    public List<GSData> Achievements => Records("achievements");
}
