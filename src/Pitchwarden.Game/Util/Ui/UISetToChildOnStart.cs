/*
 * Start launches a routine that shifts the child and the panel's clip offset one frame later,
 * after which OnTweenInFinished recentres and removes this component.
 */
using System.Collections;
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Brings a given child of a scroll view into view once, after start, and re-centres after the slide-in.</summary>
public sealed class UISetToChildOnStart : Behaviour
{
    public UiPanel? panel;
    public GameObject? child;
    private bool _started;

    protected override void Start() => StartRoutine(MoveOnce());

    private IEnumerator MoveOnce()
    {
        yield return null;
        if (panel != null && child != null)
        {
            var panelT = panel.Transform;
            // The child's position as seen from the panel. With p.X at 300, the child's local X
            // becomes -300 and the clip offset grows by 300.
            var p = panelT.InverseTransformPoint(UiTransform.Of(child).WorldPosition);
            UiTransform.Of(child).LocalPosition = new Vector2(-p.X, panelT.LocalPosition.Y);
            panel.ClipOffset = new Vector2(panel.ClipOffset.X + p.X, panel.ClipOffset.Y - panelT.LocalPosition.Y);
        }
        // Set even when the panel or child is missing, so recentring still happens; a tween that
        // ends before this point is ignored, not queued.
        _started = true;
    }

    public void OnTweenInFinished()
    {
        if (!_started) return;
        try
        {
            GetComponent<UiCenterOnChild>()?.Recenter();
            GameObject.Destroy(this);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
