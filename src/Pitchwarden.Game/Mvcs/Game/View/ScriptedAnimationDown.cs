/*
 * Moves an object in a straight line to the shared end point once StartAnim is called, and invokes
 * callback when the duration is over.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Drops a dragged object onto the shared end point over a set time, then calls back once.</summary>
public class ScriptedAnimationDown : Behaviour
{
    public float duration = 0.3f;
    public Action? callback;
    public float currentTime;
    public bool started;
    public Vector3 startPosition;
    public Vector3 endPosition;

    public void StartAnim()
    {
        currentTime = 0;
        started = true;
        startPosition = Transform3D.Of(GameObject).Position;
        endPosition = ScriptedAnimationStaticEndposition.GetEndposition();
    }

    protected override void Update()
    {
        if (!started) return;
        currentTime += Time.DeltaTime;
        // A duration of 0 ends here on the first update, before the division below. The flag is
        // cleared first, so the callback may call StartAnim again.
        if (currentTime >= duration)
        {
            started = false;
            var done = callback;
            done?.Invoke();
            return;
        }
        // Read again each frame, so a moving end point is followed; 0.15 of 0.3 seconds gives the
        // halfway point.
        endPosition = ScriptedAnimationStaticEndposition.GetEndposition();
        Transform3D.Of(GameObject).Position = Vector3.Lerp(startPosition, endPosition, currentTime / duration);
    }
}
