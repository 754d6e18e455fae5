using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Club.Model.Api;

/// <summary>The club store: one shared ClubVO per id, and the manager's own club.</summary>
public interface IClubModel : IModel<ClubVO>
{
    /// <summary>The own club; reading it before it is set is an error.</summary>
    ClubVO MyClub { get; set; }

    /// <summary>The own club has been loaded, so <see cref="MyClub"/> may be read.</summary>
    bool HasMyClub { get; }

    void SetMyClubNameAndLogo(string clubName, string logoName);

    ClubVO? GetByPlayerId(ObjectId? playerId);
}
