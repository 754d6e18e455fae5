namespace Pitchwarden.Game.Mvcs.Common.Controller;

/// <summary>
/// What the rating prompt needs of the session: the account, the game speed and store link of the configuration,
/// analytics, the rewarded-action report and the support desk. The game scene binds it over those services.
/// </summary>
public interface IAppRatingServices
{
    /// <summary>The signed-in manager, or null when there is none.</summary>
    AppRatingAccount? MyPlayer { get; }

    /// <summary>A configured duration in real time (divided by the game speed when that is not 1).</summary>
    double ApplyGameSpeed(long time);

    string StoreURL { get; }

    void SendDesignEvent(string eventName, float value);

    /// <summary>Reports a rewarded action to the backend; the callback runs on its answer or error.</summary>
    void OnRewardedAction(string action, Action onAnswer);

    /// <summary>Opens the support desk's conversation screen.</summary>
    void ShowConversation();
}
