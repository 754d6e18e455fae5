/*
 * Runs the visual half of a screen change. Tween puts one TweenData on outStack for the old screen
 * and one on inStack for the new one, and RunStack takes them off one by one, wraps the screen if
 * needed and lets TweenRoutine start an alpha and a scale tween. When both have ended, the entry's
 * onFinished unwraps the screen and reports its half to the ContentChange, and RunStack goes on
 * with the next entry. The two stacks run independently of each other.
 */
using System.Collections;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// Animates a change of screen: the old one fades and scales out while the new one comes in, each on its own stack
/// (the last added runs next), and tells both screens when their part starts and ends.
/// </summary>
public class ContentTweener : Behaviour
{
    public const string WrapperTag = "tweenWrapper";
    public const string TweenInStarted = "OnTweenInStarted";
    public const string TweenInFinished = "OnTweenInFinished";
    public const string TweenOutStarted = "OnTweenOutStarted";
    public const string TweenOutFinished = "OnTweenOutFinished";

    /// <summary>
    /// True while an entry of outStack runs; Tween then only pushes, and the running entry starts
    /// the next one when it ends. tweeningIn does the same for inStack.
    /// </summary>
    public bool tweeningOut;
    public readonly Stack<TweenData> outStack = new();
    public bool tweeningIn;
    public readonly Stack<TweenData> inStack = new();
    /// <summary>Kept for scenes that ask for it: tweens advance every frame, there is no physics step.</summary>
    public bool useFixedUpdate;
    /// <summary>
    /// Without a wrapper prefab, screens with a scroll view are animated directly.
    /// </summary>
    public Prefab? wrapper;
    public TransitionConfig outTransitionForward = new();
    public TransitionConfig outTransitionBackward = new();
    public TransitionConfig inTransitionForward = new();
    public TransitionConfig inTransitionBackward = new();
    public bool destroyOutObjectOnFinish = true;

    public virtual void Tween(GameObject? newScreen, GameObject? oldScreen, int direction, ContentChange change)
    {
        // Only a negative direction counts as back; zero uses the forward transitions.
        var back = direction < 0;
        var outTransition = back ? outTransitionBackward : outTransitionForward;
        var inTransition = back ? inTransitionBackward : inTransitionForward;

        if (oldScreen != null)
        {
            outStack.Push(new TweenData
            {
                go = oldScreen, direction = direction, transitionConfig = outTransition,
                onStarted = go =>
                {
                    tweeningOut = true;
                    SceneMessage.Broadcast(go, TweenOutStarted);
                },
                onFinished = go =>
                {
                    SceneMessage.Broadcast(go, TweenOutFinished);
                    // Unwrapped first, so that the cache gets the screen itself and the holder is
                    // destroyed.
                    if (destroyOutObjectOnFinish) MenuCache.Despawn(Unwrap(go));
                    // Stays true while entries wait, so a Tween call made from the callback below
                    // cannot start a second run beside the one RunStack is about to continue.
                    tweeningOut = outStack.Count > 0;
                    change.FinishOutTransition();
                },
            });
            if (!tweeningOut) RunStack(outStack);
        }
        else change.FinishOutTransition();

        if (newScreen == null)
        {
            // A missing screen still has to report its half, or the ContentChange would never be
            // complete.
            change.FinishInTransition();
            return;
        }
        inStack.Push(new TweenData
        {
            go = newScreen, direction = direction, transitionConfig = inTransition,
            onStarted = go =>
            {
                tweeningIn = true;
                SceneMessage.Broadcast(go, TweenInStarted);
            },
            onFinished = go =>
            {
                SceneMessage.Broadcast(Unwrap(go), TweenInFinished);
                tweeningIn = inStack.Count > 0;
                change.FinishInTransition();
            },
        });
        if (!tweeningIn) RunStack(inStack);
    }

    private void RunStack(Stack<TweenData> stack)
    {
        if (stack.Count == 0) return;
        var data = stack.Pop();
        data.onStarted?.Invoke(data.go);
        var animated = Wrap(data.go);
        if (!IsActiveAndEnabled)
        {
            // Nothing animates on a parked content area: the change ends at once.
            data.onFinished?.Invoke(animated);
            RunStack(stack);
            return;
        }
        StartRoutine(TweenRoutine(animated, data.transitionConfig, tweens =>
        {
            // Counts the tweens down: with two, the first end leaves 1 and returns, the second
            // leaves 0 and finishes the entry. With none, the direct call leaves -1, which
            // finishes it too.
            var left = tweens.Count;
            void OneDone()
            {
                if (--left > 0) return;
                data.onFinished?.Invoke(animated);
                RunStack(stack);
            }
            if (left == 0) OneDone();
            foreach (var t in tweens) t.AddOnFinished(OneDone, oneShot: true);
        }));
    }

    /// <summary>A screen with a scroll view at its root moves inside a wrapper while it animates.</summary>
    public GameObject Wrap(GameObject go)
    {
        if (wrapper == null || go.GetComponent<UiScrollView>() == null || go.IsBeingDestroyed) return go;
        var holder = wrapper.Instantiate();
        holder.Tag = WrapperTag;
        // The holder becomes a sibling of the content area, or its child if the area has no
        // parent.
        holder.SetParent(GameObject.Parent ?? GameObject);
        UiTransform.Of(holder).LocalScale = Vector2.One;
        go.SetParent(holder);
        NGUIUtils.CopyAnchors(GameObject, holder, UiAnchorUpdate.OnStart);
        NGUIUtils.SetFullAnchors(go, holder, UiAnchorUpdate.OnUpdate);
        return holder;
    }

    public GameObject Unwrap(GameObject go)
    {
        // Anything that is not a filled holder comes back unchanged, so callers need not know
        // whether Wrap did anything.
        if (go.Tag != WrapperTag || go.Children.Count == 0) return go;
        var child = go.Children[0];
        // The screen must leave the holder before the holder is destroyed, or it would go with it.
        child.SetParent(GameObject);
        NGUIUtils.SetFullAnchors(child, GameObject, UiAnchorUpdate.OnStart);
        GameObject.Destroy(go);
        return child;
    }

    private IEnumerator TweenRoutine(GameObject go, TransitionConfig config, Action<List<UiTweener>> created)
    {
        // Alpha works on the screen inside the holder, scale on the holder. The start values are
        // set before the wait, so the screen does not show at its old alpha and scale for a frame.
        var faded = go.Tag == WrapperTag && go.Children.Count > 0 ? go.Children[0] : go;
        var rect = faded.GetComponent<UiRect>();
        if (rect != null) rect.Alpha = config.fromAlpha;
        UiTransform.Of(go).LocalScale = config.fromScale;
        yield return null;
        var tweens = new List<UiTweener>();
        // The screen may have been destroyed during the frame's wait, so each target is checked
        // again; a screen without a UiRect is only scaled.
        if (rect != null && !faded.IsBeingDestroyed) tweens.Add(Prepare(faded.GetOrAddComponent<TweenAlpha>(), config, t => TweenAlpha.Begin(rect, config.duration, config.toAlpha)));
        if (!go.IsBeingDestroyed) tweens.Add(Prepare(go.GetOrAddComponent<TweenScale>(), config, t => TweenScale.Begin(go, config.duration, config.toScale)));
        created(tweens);
    }

    private UiTweener Prepare<T>(T tween, TransitionConfig config, Func<T, UiTweener> begin) where T : UiTweener
    {
        tween.Delay = config.delay;
        tween.Curve = config.curve;
        tween.UseFixedUpdate = useFixedUpdate;
        // The component may be left from an earlier transition; its old callbacks must go before
        // RunStack adds its own, or they would run again for this one.
        tween.ClearOnFinished();
        return begin(tween);
    }
}
