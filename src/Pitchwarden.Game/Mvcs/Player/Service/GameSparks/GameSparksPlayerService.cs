/*
 * Sends account requests through GSRequestUtil.Send and turns each answer into one of the caller's
 * two callbacks. A failed answer without an error record is passed on as an empty GSData, so error
 * handlers do not get null. The class holds no state between calls.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Player.Service.GameSparks;

/// <summary>The manager account's requests on the backend SDK.</summary>
public class GameSparksPlayerService : IPlayerService
{
    /// <summary>
    /// Reads the friend records by hand rather than through a deserialiser, so only id and
    /// displayName are filled in; the other fields of each PlayerVO keep their defaults.
    /// </summary>
    public void LoadFriends(Action<List<PlayerVO>> successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new ListGameFriendsRequest(), response =>
        {
            var friends = new List<PlayerVO>();
            foreach (var record in response.Friends)
                friends.Add(new PlayerVO { id = ObjectId.FromString(record.GetString("id")), displayName = record.GetString("displayName") });
            successCallback(friends);
        }, response => errorCallback(response.Errors ?? new GSData()));

    /// <summary>
    /// Both callbacks may be null; the request is sent all the same and its outcome is then
    /// dropped.
    /// </summary>
    public void SetPlayerEmail(string email, Action? successCallback, Action<GSData>? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("setPlayerEmail").SetEventAttribute("email", email),
            _ => successCallback?.Invoke(), response => errorCallback?.Invoke(response.Errors ?? new GSData()));

    public void AcceptDsgvo(Action? successCallback, Action<GSData>? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("acceptDsgvo"),
            _ => successCallback?.Invoke(), response => errorCallback?.Invoke(response.Errors ?? new GSData()), 3);
}
