using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Api;

/// <summary>The clubs' cup results, also looked up by club and season.</summary>
public interface IClubTournamentStatisticModel : IModel<ClubTournamentStatisticVO>
{
    ClubTournamentStatisticVO? GetByClubIdAndSeasonId(ObjectId? clubId, ObjectId? seasonId);
}
