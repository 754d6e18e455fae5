using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>Base of yes/no decisions.</summary>
public abstract class AbstractUIDecision : Behaviour
{
    public Action? confirmCallback;
    public Action? cancelCallback;

    public abstract AbstractUIDecision ShowNotification(string messge, string headline, string? customOkKey, string? customAbortKey, bool isRewardAction);
}
