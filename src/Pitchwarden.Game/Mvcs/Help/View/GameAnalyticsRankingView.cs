using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Help.View;

/// <summary>Feedback, follow-us and like buttons; their own actions belong to other components on the same objects.</summary>
public class GameAnalyticsRankingView : Platform.Mvcs.View
{
    public readonly Signal onFeedbackClickSignal = new();
    public readonly Signal onFollowUsClickSignal = new();
    public readonly Signal onLikeClickSignal = new();

    public void OnFeedbackClick() => onFeedbackClickSignal.Dispatch();

    public void OnFollowUsClick() => onFollowUsClickSignal.Dispatch();

    public void OnLikeClickSignal() => onLikeClickSignal.Dispatch();
}
