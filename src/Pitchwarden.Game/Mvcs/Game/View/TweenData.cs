/*
 * Carries one screen animation's object, direction and transition values, with the callbacks for
 * its start and finish.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>One queued screen animation.</summary>
public class TweenData
{
    public GameObject go = null!;
    public int direction;
    public TransitionConfig transitionConfig = null!;
    public Action<GameObject>? onStarted;
    public Action<GameObject>? onFinished;
}
