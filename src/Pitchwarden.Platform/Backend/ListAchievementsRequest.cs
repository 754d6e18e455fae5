namespace Pitchwarden.Platform.Backend;

/// <summary>Asks for every achievement with the signed-in account's earned flags.</summary>
public sealed class ListAchievementsRequest() : GSTypedRequest<ListAchievementsRequest, ListAchievementsResponse>(".ListAchievementsRequest", d => new ListAchievementsResponse(d));
