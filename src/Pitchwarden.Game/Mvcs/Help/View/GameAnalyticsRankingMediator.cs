/*
 * Turns the clicks reported by GameAnalyticsRankingView into tracking events: registration
 * subscribes one handler per view signal, each handler dispatches a fixed event id with the value
 * 1, and removal unsubscribes them again.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Help.View;

public class GameAnalyticsRankingMediator : Mediator
{
    [Inject] public GameAnalyticsRankingView view { get; set; } = null!;
    [Inject] public TrackDesignEventSignal signal { get; set; } = null!;

    public override void OnRegister()
    {
        view.onFeedbackClickSignal.AddListener(OnFeedbackClick);
        view.onFollowUsClickSignal.AddListener(OnFollowUsClick);
        view.onLikeClickSignal.AddListener(OnLikeClick);
    }

    public override void OnRemove()
    {
        // Method groups of the same instance compare equal, so these calls find the handlers added
        // in OnRegister.
        view.onFeedbackClickSignal.RemoveListener(OnFeedbackClick);
        view.onFollowUsClickSignal.RemoveListener(OnFollowUsClick);
        view.onLikeClickSignal.RemoveListener(OnLikeClick);
    }

    public void OnFeedbackClick() => signal.Dispatch("behaviour:feedbackbutton:clicked", 1);

    public void OnFollowUsClick() => signal.Dispatch("behaviour:followUs:clicked", 1);

    public void OnLikeClick() => signal.Dispatch("behaviour:likeButton:clicked", 1);
}
