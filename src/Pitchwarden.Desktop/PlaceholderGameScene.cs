using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Desktop;

/// <summary>
/// Stands in for the game scene until the game shell exists: it makes itself the active scene, as the real one's
/// bootstrap does, and says that the session has started.
/// </summary>
public sealed class PlaceholderGameScene : Behaviour
{
    public const string StartedText = "Your session has started";

    public static void Build(Scene scene) => new GameObject("GameBootstrap").AddComponent<PlaceholderGameScene>();

    protected override void Start()
    {
        if (GameObject.Scene is { } scene) SceneManager.SetActiveScene(scene);
        Log.Info("the game scene is active: the session has started");
        if (Engine.Roots.FirstOrDefault(r => r.GetComponent<UiRoot>() != null) is { } ui)
        {
            var label = new GameObject("SessionStarted", ui);
            UiTransform.Of(label).LocalPosition = new Vector2(0, -Theme.Spacing * 2);
            label.AddComponent(new UiLabel { Text = StartedText, FontSize = Theme.FontBody, Color = Theme.TextMuted, Alignment = UiLabel.HAlign.Center,
                OverflowMethod = UiLabel.Overflow.ResizeFreely });
        }
    }
}
