using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>Eases a scroll view's panel to a target position (spring back, centring), then switches itself off.</summary>
public sealed class UiSpringPanel : Behaviour
{
    public Vector2 Target { get; set; }
    public float Strength { get; set; } = 10;
    /// <summary>Called once when the target is reached.</summary>
    public Action? OnFinished { get; set; }

    public static UiSpringPanel Begin(GameObject panel, Vector2 target, float strength)
    {
        var sp = panel.GetComponent<UiSpringPanel>() ?? panel.AddComponent(new UiSpringPanel());
        sp.Target = target;
        sp.Strength = strength;
        sp.OnFinished = null;
        sp.Enabled = true;
        return sp;
    }

    /// <summary>Stops a running spring on the panel, if any.</summary>
    public static void Stop(GameObject panel)
    {
        var sp = panel.GetComponent<UiSpringPanel>();
        if (sp != null) sp.Enabled = false;
    }

    protected override void Update() => Step(Time.UnscaledDeltaTime);

    internal void Step(float dt)
    {
        var t = UiTransform.Of(GameObject);
        var before = t.LocalPosition;
        var k = 1 - MathF.Exp(-Strength * dt);
        var next = Vector2.Distance(before, Target) < 0.5f ? Target : Vector2.Lerp(before, Target, k);
        var scroll = GameObject.GetComponent<UiScrollView>();
        if (scroll != null) scroll.MoveRelative(next - before);
        else t.LocalPosition = next;
        if (next != Target) return;
        Enabled = false;
        var done = OnFinished;
        OnFinished = null;
        try { done?.Invoke(); }
        catch (Exception e) { Log.Exception("Spring finished handler failed", e); }
    }
}
