using Pitchwarden.Game.Mvcs.Club.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>Strength figures of one side of a calculated match (copied by value).</summary>
public struct MatchStrengthVO
{
    public ClubVO? club;
    public MatchRole role;
    public int lineupSize;
    public float lineupStrength;
    public float matchStrength;
}
