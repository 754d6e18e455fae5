/*
 * Keeps clubs in the base model's id dictionary and, beside it, a reference to the own club, which
 * setting MyClub also adds to that dictionary.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Club.Model.Impl;

public class ClubModel : BaseModel<ClubVO>, IClubModel
{
    private ClubVO? _myClub;

    public ClubVO MyClub
    {
        get => _myClub ?? throw new InvalidOperationException("My Club Is not set!");
        set
        {
            _myClub = value;
            Add(value);
        }
    }

    public bool HasMyClub => _myClub != null;

    public void SetMyClubNameAndLogo(string clubName, string logoName)
    {
        // Changes the shared club in place and sends no signal, so the caller announces it; throws
        // when no own club is set.
        MyClub.name = clubName;
        MyClub.logoName = logoName;
    }

    public ClubVO? GetByPlayerId(ObjectId? playerId)
    {
        // Scans the stored clubs, skipping those without a manager.
        foreach (var club in _idDict.Values)
            if (club.player != null && club.player.id == playerId) return club;
        return null;
    }
}
