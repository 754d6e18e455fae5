namespace Pitchwarden.Platform.Backend;

/// <summary>Asks for the signed-in account's game friends.</summary>
public sealed class ListGameFriendsRequest() : GSTypedRequest<ListGameFriendsRequest, ListGameFriendsResponse>(".ListGameFriendsRequest", d => new ListGameFriendsResponse(d));
