/*
 * Serves club requests without a backend by filling in objects taken from the club model. Its
 * callbacks run before the method returns, so a caller must have called Retain beforehand, as the
 * commands do. LoadClub and LoadClubsByIds write into the model's own instances, so the made-up
 * values show wherever those clubs are used.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Service.Mock;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Club.Service.Mock;

/// <summary>Clubs of a mock session: made up on the spot. Club set-up has no mock and answers the error callback.</summary>
public class MockClubService : IClubService
{
    /// <summary>
    /// The mock club shares its id text with the mock player.
    /// </summary>
    public const string MockClubId = MockPlayerService.MockPlayerId;

    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public void LoadClub(PlayerVO player, Action<ClubVO> successCallback, Action<GSData> errorCallback)
    {
        // The name set below ends in a number from 1 to 99, as Next leaves out its upper bound.
        var club = clubModel.GetById(MockClubId)!;
        club.updateTimeStamp = GameTimer.Now;
        // cosmetic only, so unseeded
        club.name = "MockClub" + System.Random.Shared.Next(1, 100).ToString(CultureInfo.InvariantCulture);
        // A null player falls back to the mock player here, whereas ClubService throws.
        club.player = player ?? playerModel.GetById(MockPlayerService.MockPlayerId);
        club.logoName = "Logo1";
        club.maxFieldPlayerCount = 100;
        club.minFieldPlayerCount = 11;
        club.clubValueBonus = 12_345_678;
        successCallback(club);
    }

    public void LoadClubsByIds(List<ObjectId>? clubIds, Action<List<ClubVO>> successCallback, Action<GSData>? errorCallback)
    {
        var clubs = new List<ClubVO>();
        // A null list counts as empty and gives an empty answer. Unlike ClubService, the ids stay
        // in the caller's list.
        for (var i = 0; i < (clubIds?.Count ?? 0); i++)
        {
            var id = clubIds![i];
            if (clubModel.GetById(id) is not { } club) continue;
            club.name = "MockClub" + id.ToString();
            // The manager's id is the mock player id followed by the position in the list, so the
            // second club gets the suffix "1". Skipped ids still use up their position.
            club.player = playerModel.GetById(MockPlayerService.MockPlayerId + i.ToString(CultureInfo.InvariantCulture));
            club.logoName = "Logo1";
            club.maxFieldPlayerCount = 100;
            club.minFieldPlayerCount = 11;
            clubs.Add(club);
        }
        successCallback(clubs);
    }

    /// <summary>
    /// The error carries no error code and is not "timeout", so ClubSetupFailureText turns it into
    /// the general refusal text.
    /// </summary>
    public void SetupClub(string clubName, string logoName, string cityName, Rgba? primaryLogoColor, Rgba? secondaryLogoColor,
        Rgba? tertiaryLogoColor, string jerseyName, Action<string, string> successCallback, Action<GSData> errorCallback) =>
        errorCallback(new GSData().Set("error", "Club set-up is not available in a mock session"));

    /// <summary>
    /// No copies are stored in a mock session, so each call returns a new empty dictionary.
    /// </summary>
    public Dictionary<string, ClubVO> GetCachedClubs() => new();
}
