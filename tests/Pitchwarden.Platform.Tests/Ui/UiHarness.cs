/*
 * Gives the UI tests a running engine and a scripted pointer. The constructor resets the engine,
 * sets the renderer, builds the root and hands its camera the scripted input. The pointer methods
 * turn UI positions into screen positions, set the input and run the frames that make it count, so
 * a test can check the result straight after a call.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

/// <summary>A fresh engine with a UI root on a null renderer and scripted input; positions are in UI space.</summary>
internal sealed class UiHarness
{
    public UiHarness(int width = 1280, int height = 720)
    {
        // Reset comes first because it also replaces engine-wide state such as the shared input
        // source.
        Engine.Engine.Reset(new FakeDeviceClock());
        Renderer = new NullRenderer(width, height);
        Engine.Engine.Renderer = Renderer;
        Root = UiFactory.CreateRoot();
        Camera = Root.GameObject.GetComponent<UiCamera>()!;
        // Input is created by its initializer before this body runs. With its own source, the
        // camera does not read the shared one.
        Camera.Source = Input;
        Frame();
    }

    public NullRenderer Renderer { get; }
    public UiRoot Root { get; }
    public UiCamera Camera { get; }
    public UiManualInput Input { get; } = new();
    public GameObject RootObject => Root.GameObject;

    public void Frame(int n = 1) => Engine.Engine.RunFrames(n);

    public void MoveTo(Vector2 ui)
    {
        Input.PointerPosition = Root.UiToScreen(ui);
        Frame();
    }

    public void Tap(Vector2 ui)
    {
        Input.PointerPosition = Root.UiToScreen(ui);
        Input.PointerDown = true;
        // The press needs a frame of its own. If the button went down and up before a single
        // frame, the camera would only see it up.
        Frame();
        Input.PointerDown = false;
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Input.PointerPosition = Root.UiToScreen(from);
        Input.PointerDown = true;
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            // The cast avoids whole-number division, which would give 0 until the last step.
            // Counting from 1 to steps ends exactly on the target before the release.
            Input.PointerPosition = Root.UiToScreen(Vector2.Lerp(from, to, i / (float)steps));
            Frame();
        }
        Input.PointerDown = false;
        Frame();
    }

    public void Wheel(Vector2 at, float steps, float sideways = 0, bool shift = false)
    {
        Input.PointerPosition = Root.UiToScreen(at);
        Input.Wheel = steps;
        Input.WheelSideways = sideways;
        Input.Shift = shift;
        Frame();
        // The wheel value lasts one frame by itself, but Shift is put back by hand so that it does
        // not leak into later calls.
        Input.Shift = false;
    }

    /// <summary>A widget with a collider that counts clicks, centred at (x, y).</summary>
    public UiSprite Clickable(GameObject parent, string name, float x, float y, float w, float h, int depth, List<string> clicks)
    {
        var s = UiFactory.Sprite(parent, name, "white", w, h, Rgba.White, depth);
        UiFactory.Place(s, x, y);
        s.GameObject.AddComponent(new UiCollider());
        // Several widgets may share the caller's list, which then also shows the order of their
        // clicks.
        s.GameObject.AddComponent(new UiButton()).AddOnClick(() => clicks.Add(name));
        return s;
    }
}
