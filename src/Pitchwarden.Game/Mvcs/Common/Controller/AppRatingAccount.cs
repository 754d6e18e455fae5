namespace Pitchwarden.Game.Mvcs.Common.Controller;

/// <summary>What the rating prompt reads of the signed-in manager's account.</summary>
public sealed record AppRatingAccount(bool showAppRating, long creationTimeInMilliseconds);
