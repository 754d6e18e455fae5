using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>The closing road shared by messages and decisions: play the appear tween backwards, then go.</summary>
internal static class DialogClosing
{
    public static void ShutDown(UiTweener? tweener, Action? despawnDelegate, GameObject? cover, Action despawn)
    {
        if (tweener == null || tweener.IsDestroyed || despawnDelegate == null)
        {
            despawn();
            return;
        }
        tweener.AddOnFinished(despawnDelegate);
        tweener.PlayReverse();
        var coverTween = cover is { IsDestroyed: false } ? cover.GetComponent<UiTweener>() : null;
        coverTween?.PlayReverse();
    }

    public static void Despawn(GameObject go, UiTweener? tweener, Action? despawnDelegate)
    {
        if (tweener != null && despawnDelegate != null) tweener.RemoveOnFinished(despawnDelegate);
        if (!go.IsDestroyed) GameObject.Destroy(go);
    }

    /// <summary>Replaces a button's click handlers and shows it with the label text.</summary>
    public static void Wire(UiButton? button, string label, Action onClick)
    {
        if (button == null) return;
        button.GameObject.SetActive(true);
        button.SetOnClick(onClick);
        var l = button.GameObject.GetComponentInChildren<UiLabel>();
        if (l != null) l.Text = label;
    }

    public static void Hide(UiButton? button) => button?.GameObject.SetActive(false);

    public static void DestroyInput(GameObject owner, ref GameObject? input)
    {
        if (input != null && !input.IsDestroyed)
        {
            input.SetActive(false);
            GameObject.Destroy(input);
        }
        input = null;
        var collider = owner.GetComponent<UiCollider>();
        if (collider != null) GameObject.Destroy(collider);
    }

    /// <summary>Runs a caller's callback; a failure inside it is logged and must not keep the dialog open.</summary>
    public static void Run(Action? callback, string what)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(what + " failed", e); }
    }
}
