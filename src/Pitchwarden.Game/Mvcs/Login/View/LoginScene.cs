using System.Numerics;
using Pitchwarden.Game.Mvcs.Analytics.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>
/// The login scene's objects: the interface root with the dialogs, and the bootstrap with the download helper
/// beside it. The bootstrap goes last, so everything it finds is there when it starts.
/// </summary>
public static class LoginScene
{
    public static void Build(Scene scene)
    {
        var ui = new GameObject("UI");
        ui.AddComponent(new UiRoot { ClearColour = Theme.Background });
        ui.AddComponent(new UiCamera());
        ui.DontDestroyOnLoad();
        var title = new GameObject("Title", ui);
        UiTransform.Of(title).LocalPosition = new Vector2(0, Theme.Spacing * 6);
        title.AddComponent(new UiLabel
        {
            Text = "Pitchwarden", FontSize = Theme.FontTitle + 16, Bold = true, Color = Theme.Text, Alignment = UiLabel.HAlign.Center,
            OverflowMethod = UiLabel.Overflow.ResizeFreely,
        });
        new GameObject("Dialogs", ui).AddComponent(new UiMessageFactory { useStatic = true }).UseDefaultTemplates();

        AppsFlyerSetup.Ensure();
        var bootstrap = new GameObject("LoginBootstrap");
        bootstrap.AddComponent<WWWUtil>();
        bootstrap.AddComponent<LoginBootstrap>();
    }
}
