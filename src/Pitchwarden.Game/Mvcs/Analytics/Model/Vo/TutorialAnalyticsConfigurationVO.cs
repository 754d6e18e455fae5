namespace Pitchwarden.Game.Mvcs.Analytics.Model.Vo;

/// <summary>
/// A rule selecting tutorial events for the attribution service, or the event probed against the rules. A field
/// matches when it is "*" or equal to the other's (two nulls are equal); the wildcard counts only on the side whose
/// <see cref="Equals(TutorialAnalyticsConfigurationVO?)"/> is called, so rules go on the left.
/// </summary>
public class TutorialAnalyticsConfigurationVO : IEquatable<TutorialAnalyticsConfigurationVO>
{
    public const string ANY = "*";

    public string? action;
    public string? tutorialId;
    public string? stepId;

    public bool Equals(TutorialAnalyticsConfigurationVO? other)
    {
        if (other is null || other.GetType() != GetType()) return false;
        return Matches(action, other.action) && Matches(tutorialId, other.tutorialId) && Matches(stepId, other.stepId);
    }

    public override bool Equals(object? obj) => Equals(obj as TutorialAnalyticsConfigurationVO);

    public override int GetHashCode()
    {
        unchecked
        {
            var hash = 17;
            hash = hash * 31 + (action?.GetHashCode(StringComparison.Ordinal) ?? 0);
            hash = hash * 31 + (tutorialId?.GetHashCode(StringComparison.Ordinal) ?? 0);
            hash = hash * 31 + (stepId?.GetHashCode(StringComparison.Ordinal) ?? 0);
            return hash;
        }
    }

    public static bool operator ==(TutorialAnalyticsConfigurationVO? left, TutorialAnalyticsConfigurationVO? right) =>
        left is null ? right is null : left.Equals(right);

    public static bool operator !=(TutorialAnalyticsConfigurationVO? left, TutorialAnalyticsConfigurationVO? right) => !(left == right);

    private static bool Matches(string? mine, string? theirs) => mine == ANY || string.Equals(mine, theirs, StringComparison.Ordinal);
}
