using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Dialogs;

/// <summary>A UI root with the default message factory on a fake clock, and the dialogs' shared state cleared.</summary>
internal sealed class DialogScene
{
    public static readonly Dictionary<string, string> Texts = new()
    {
        ["dialog_ok"] = "Ok", ["dialog_cancel"] = "Cancel", ["dialog_headline_error"] = "Error", ["dialog_headline_info"] = "Info",
        ["screen_settings_input_vaucher"] = "Enter code", ["dialog_custom_yes"] = "Sure",
    };

    public readonly FakeDeviceClock Clock = new();
    public readonly UiRoot Root;
    public readonly UiMessageFactory Factory;

    public DialogScene(bool withFactory = true)
    {
        Engine.Reset(Clock);
        // Other tests leave a server time behind; the rating prompt's age checks read the game clock.
        GameTimer.ResetClock();
        UiModalCover.stack.Clear();
        AbstractStackableUiMessage.ResetQueue();
        ConnectionObserverView.ResetVisibility();
        DialogTexts.Lookup = k => Texts.GetValueOrDefault(k) ?? "";
        var ui = new GameObject("UI");
        Root = ui.AddComponent(new UiRoot());
        Factory = new GameObject("Dialogs", ui).AddComponent(new UiMessageFactory { useStatic = withFactory }).UseDefaultTemplates();
    }

    public static void Frames(int n = 1) => Engine.RunFrames(n);

    public static bool Alive(Component? c) => c is { IsDestroyed: false } && !c.GameObject.IsDestroyed;

    public static bool Shown(UiButton? b) => b != null && b.GameObject.ActiveInHierarchy;

    public static string LabelOf(UiButton b) => b.GameObject.GetComponentInChildren<UiLabel>()!.Text;
}
