using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>Base of yes/no decisions: callbacks, the closing tween and the optional reward sprite.</summary>
public abstract class AbstractUIDecision : Behaviour
{
    public GameObject? cover;
    public UiSprite? rewardSprite;
    public Action? confirmCallback;
    public Action? cancelCallback;
    public UiTweener? tweener;
    public Action? despawnDelegate;

    public abstract AbstractUIDecision ShowNotification(string messge, string headline, string? customOkKey, string? customAbortKey, bool isRewardAction);

    protected override void Awake()
    {
        tweener = GameObject.GetComponent<UiTweener>();
        if (tweener != null) despawnDelegate = Despawn;
    }

    /// <summary>The decision has had its answer; destroying it now cancels nothing.</summary>
    protected bool answered;

    public virtual void OnConfirm()
    {
        answered = true;
        DialogClosing.Run(confirmCallback, "Decision confirm callback");
        ShutDown();
    }

    public virtual void OnCancel()
    {
        answered = true;
        DialogClosing.Run(cancelCallback, "Decision cancel callback");
        ShutDown();
    }

    // Gone unanswered (a scene change): that counts as the cancel answer, so whoever waits on it goes on.
    protected override void OnDestroy()
    {
        if (answered) return;
        answered = true;
        DialogClosing.Run(cancelCallback, "Decision cancel callback");
    }

    public virtual void ShutDown() => DialogClosing.ShutDown(tweener, despawnDelegate, cover, Despawn);

    public virtual void Despawn() => DialogClosing.Despawn(GameObject, tweener, despawnDelegate);
}
