using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Desktop;

/// <summary>
/// Says so on screen while the scene draws nothing of its own, instead of leaving the window black. It steps aside
/// as soon as anything else draws.
/// </summary>
public sealed class EmptySceneNotice : Behaviour
{
    private string _scene = "";

    public static void Watch(string scene) =>
        new GameObject("EmptySceneNotice").AddComponent(new EmptySceneNotice())._scene = scene;

    protected override void OnEnable() => Engine.Draw += Draw;
    protected override void OnDisable() => Engine.Draw -= Draw;

    private void Draw(IRenderer r)
    {
        if (Engine.DrawHookCount > 1) return;
        r.Clear(Theme.Background);
        var centre = new Vector2(r.ScreenWidth / 2f, r.ScreenHeight / 2f);
        var title = $"The scene '{_scene}' has nothing to show yet";
        var t = r.MeasureText(title, Theme.FontHeading, bold: true);
        r.DrawText(title, new Vector2(centre.X - t.X / 2, centre.Y - t.Y), Theme.FontHeading, Theme.Text, bold: true);
        const string hint = "Its screens are still being built; the start scene and the ui-gallery show what is there.";
        var h = r.MeasureText(hint, Theme.FontBody);
        r.DrawText(hint, new Vector2(centre.X - h.X / 2, centre.Y + 12), Theme.FontBody, Theme.TextMuted);
    }
}
