using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Club.Service.Api;

/// <summary>Clubs on the backend: the own club by its manager, any clubs by id, club set-up, the stored copy.</summary>
public interface IClubService
{
    void LoadClub(PlayerVO player, Action<ClubVO> successCallback, Action<GSData> errorCallback);

    /// <summary>
    /// Computer clubs come from the local cache for 7 days; their ids are taken out of <paramref name="clubIds"/>.
    /// The answer holds the cached clubs first (last id first), then the loaded ones in the backend's order.
    /// </summary>
    void LoadClubsByIds(List<ObjectId>? clubIds, Action<List<ClubVO>> successCallback, Action<GSData>? errorCallback);

    /// <summary>Sends the club's set-up ("setupUser"); success reports the name and logo that were sent.</summary>
    void SetupClub(string clubName, string logoName, string cityName, Rgba? primaryLogoColor, Rgba? secondaryLogoColor,
        Rgba? tertiaryLogoColor, string jerseyName, Action<string, string> successCallback, Action<GSData> errorCallback);

    /// <summary>The stored copies of the own club's record, by club id.</summary>
    Dictionary<string, ClubVO> GetCachedClubs();
}
