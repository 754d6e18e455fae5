using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>A substitution already made in a match.</summary>
public class LiveMatchSubstitutionVO
{
    public FieldPlayerVO? fpIn;
    public FieldPlayerVO? fpOut;
    /// <summary>In-game minute.</summary>
    public float ingameTime;
    public MatchVO? match;
}
