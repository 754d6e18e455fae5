using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Gateway;

/// <summary>The dialog factory as the request sender sees it: records every dialog; can refuse them all.</summary>
public sealed class FakeMessages : UiMessageFactory
{
    public sealed record Shown(string Kind, string Message, string? Headline, Action? Callback, bool Blocking)
    {
        public void Press() => Callback?.Invoke();
    }

    public readonly List<Shown> Dialogs = new();

    /// <summary>Refuse every dialog, as when another blocking message is up.</summary>
    public bool Refuse { get; set; }

    public static FakeMessages Register()
    {
        var fake = new GameObject("Messages").AddComponent<FakeMessages>();
        // as the default factory, so that destroying it at the next engine reset unregisters it again
        fake.useStatic = true;
        instance = fake;
        return fake;
    }

    public override AbstractUiMessage? ShowInfoMessage(string infoMessage, string? headline, Action? callback) =>
        Record("info", infoMessage, headline, callback, false);

    public override AbstractUiMessage? ShowErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking) =>
        Record("error", errorMessage, headline, callback, isBlocking);

    private AbstractUiMessage? Record(string kind, string message, string? headline, Action? callback, bool blocking)
    {
        if (Refuse) return null;
        Dialogs.Add(new Shown(kind, message, headline, callback, blocking));
        return new GameObject("Message").AddComponent<Message>();
    }

    private sealed class Message : AbstractUiMessage
    {
        public override AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking) => this;
        public override AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking, MenuLinkOptions option) => this;
    }
}
