using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Player.Model.Vo;

/// <summary>A manager's account: the signed-in manager and every other manager a record refers to.</summary>
public class PlayerVO : BaseVO
{
    public string? achievements;
    /// <summary>Club money.</summary>
    public long currency1;
    /// <summary>Premium coins.</summary>
    public long currency2;
    public long currency3;
    public long currency4;
    public long currency5;
    public long currency6;
    public string? displayName;
    public Location location;
    public float revenue;
    /// <summary>The backend allows the app-rating prompt.</summary>
    public bool showAppRating;
    /// <summary>Unix milliseconds.</summary>
    public long creationTimeInMilliseconds;
    public List<PlayerVO> friends = new();
    public long? lastFriendlyMatch;
    public long? lastTrainingsCamp;
    public DSGVOStateVO dsgvoState = new();
    public string? currentRegistrationId;
    public FacebookData facebookData = new();
    public Dictionary<string, string> externalIds = new();
    public string? email;
    public bool hasConversionData = true;

    public bool isFacebookUser => !string.IsNullOrEmpty(facebookData?.id);
    public bool hasExternalAuthentication => externalIds.Count > 0;
    public bool isPayingUser => revenue > 0;

    /// <summary>The name the local notifications greet the manager with ("manager_name").</summary>
    public string? NotificationName =>
        isFacebookUser && !string.IsNullOrEmpty(facebookData.first_name) ? facebookData.first_name : displayName;

    /// <summary>The last friendly match was on today's day number of the server clock, or later.</summary>
    public bool PlayedFriendlyMatchToday => lastFriendlyMatch.HasValue && lastFriendlyMatch.Value >= GameTimer.Now / 86_400_000;

    public long standardMoney
    {
        get => currency1;
        set => currency1 = value;
    }

    public long premiumMoney
    {
        get => currency2;
        set => currency2 = value;
    }
}
