using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// Lifts a dragged object towards the viewer: it follows the pointer sideways while it moves in depth at a steady
/// speed, until it has travelled the length of <see cref="move"/>; then it calls back once.
/// </summary>
public class ScriptedAnimationUp : Behaviour
{
    public Vector3 move = new(0, 0, -2);
    public float duration = 0.3f;
    public Action? callback;
    public bool started;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public Camera3D? perspectiveCamera;

    /// <summary>The camera drawn last among the enabled ones; with none the lift ends at once and calls back.</summary>
    public void StartAnim()
    {
        started = true;
        startPosition = Transform3D.Of(GameObject).Position;
        endPosition = startPosition + move;
        perspectiveCamera = Camera3D.AllCameras.Where(c => c.IsActiveAndEnabled).OrderByDescending(c => c.Depth).FirstOrDefault();
        if (perspectiveCamera != null) return;
        Log.Warning("No camera to lift the object towards; the lift ends at once");
        Finish();
    }

    protected override void Update()
    {
        if (!started || perspectiveCamera == null) return;
        var t = Transform3D.Of(GameObject);
        var screen = UiCamera.Main?.Source.PointerPosition ?? Vector2.Zero;
        var r = Platform.Engine.Engine.Renderer;
        var viewport = new Vector2(screen.X / Math.Max(1, r.ScreenWidth), screen.Y / Math.Max(1, r.ScreenHeight));
        var depth = t.Position.Z - perspectiveCamera.Transform.Position.Z;
        var world = perspectiveCamera.ViewportToWorldPoint(viewport, depth);
        var z = t.Position.Z + (endPosition.Z - startPosition.Z) / duration * Time.DeltaTime;
        t.Position = new Vector3(world.X, world.Y, z);
        if (MathF.Abs(t.Position.Z - endPosition.Z) > move.Length())
        {
            Log.Info("Finished Up Animation");
            Finish();
        }
    }

    private void Finish()
    {
        started = false;
        callback?.Invoke();
    }
}
