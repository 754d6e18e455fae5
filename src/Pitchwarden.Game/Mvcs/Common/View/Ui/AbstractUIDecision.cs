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

    public virtual void OnConfirm()
    {
        DialogClosing.Run(confirmCallback, "Decision confirm callback");
        ShutDown();
    }

    public virtual void OnCancel()
    {
        DialogClosing.Run(cancelCallback, "Decision cancel callback");
        ShutDown();
    }

    public virtual void ShutDown() => DialogClosing.ShutDown(tweener, despawnDelegate, cover, Despawn);

    public virtual void Despawn() => DialogClosing.Despawn(GameObject, tweener, despawnDelegate);
}
