/*
 * Smooths the unscaled frame time in Update and draws it through the engine's Draw event. Outside
 * preview builds Awake destroys the component before it subscribes, and the removal in OnDestroy
 * then has no effect.
 */
using System.Globalization;
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Frame time and frame rate in the top-left corner, in preview builds only.</summary>
public sealed class FPSDisplay : Behaviour
{
    public const string Format = "{0:0.0} ms ({1:0.} fps)";
    public static readonly Rgba TextColour = new(204, 204, 204);

    public float deltaTime;

    protected override void Awake()
    {
        if (!BackendSettings.IsPreviewBuild)
        {
            GameObject.Destroy(this);
            return;
        }
        Engine.Draw += OnGui;
    }

    protected override void OnDestroy() => Engine.Draw -= OnGui;

    /// <summary>
    /// Each frame closes a tenth of the gap: from 0 at a steady 16 ms it reads 1.6, then 3.04.
    /// </summary>
    protected override void Update() => deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;

    public string Text => string.Format(CultureInfo.InvariantCulture, Format, deltaTime * 1000f, 1f / deltaTime);

    private void OnGui(IRenderer renderer)
    {
        // The subscription outlives disabling, so this check is what lets UIFPSToggle hide the
        // text.
        if (!IsActiveAndEnabled) return;
        var size = 3 * renderer.ScreenHeight / 100;
        renderer.DrawText(Text, new Vector2(200, 0), size, TextColour);
    }
}
