namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>The results that may be drawn when the relative strength difference lies in [min, max].</summary>
public class MatchPredefinedResultTierVO
{
    public float minRelativeStrengthDelta;
    public float maxRelativeStrengthDelta = 1.0f;
    public MatchPredefinedResultVO[]? predefinedResultsMatrix;
}
