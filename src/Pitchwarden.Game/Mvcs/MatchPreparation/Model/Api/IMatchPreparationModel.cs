using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.Model.Api;

/// <summary>One analyst report per match.</summary>
public interface IMatchPreparationModel
{
    /// <summary>The report of the match; an unknown id gets a placeholder, stored and returned. Never null.</summary>
    MatchPreparationVO Get(ObjectId matchId);

    /// <summary>Stores the report under its match id, replacing an earlier one.</summary>
    void Add(MatchPreparationVO vo);
}
