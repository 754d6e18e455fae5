using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Gateway;

/// <summary>The dialog factory as the request sender sees it: records every dialog; can refuse them all.</summary>
public sealed class FakeMessages : UiMessageFactory
{
    public sealed record Shown(string Kind, string Message, string? Headline, Action? Callback, bool Blocking)
    {
        internal AbstractUiMessage? Dialog { get; init; }

        public void Press()
        {
            (Dialog as FakeDialog)?.Answer();
            Callback?.Invoke();
        }

        /// <summary>The dialog goes without a press, as in a scene change.</summary>
        public void DestroyUnanswered() => GameObject.DestroyImmediate(Dialog?.GameObject);
    }

    public readonly List<Shown> Dialogs = new();

    /// <summary>Refuse every dialog, as when another blocking message is up.</summary>
    public bool Refuse { get; set; }

    public static FakeMessages Register()
    {
        // registered the way a scene's default factory registers itself, so destroying it clears the slot
        return new GameObject("Messages").AddComponent(new FakeMessages { useStatic = true });
    }

    public override AbstractUiMessage? ShowInfoMessage(string infoMessage, string? headline, Action? callback) =>
        Record("info", infoMessage, headline, callback, false);

    public override AbstractUiMessage? ShowErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking) =>
        Record("error", errorMessage, headline, callback, isBlocking);

    private AbstractUiMessage? Record(string kind, string message, string? headline, Action? callback, bool blocking)
    {
        if (Refuse) return null;
        var dialog = new GameObject("Message").AddComponent<FakeDialog>();
        Dialogs.Add(new Shown(kind, message, headline, callback, blocking) { Dialog = dialog });
        return dialog;
    }

    private sealed class FakeDialog : AbstractUiMessage
    {
        public void Answer() => answered = true;

        public override AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking) => this;
        public override AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking, MenuLinkOptions option) => this;
    }
}
