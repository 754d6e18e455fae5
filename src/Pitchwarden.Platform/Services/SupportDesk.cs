namespace Pitchwarden.Platform.Services;

/// <summary>
/// The support desk's client SDK. There is no support desk behind it on the desktop: every call is recorded in
/// order, and a request for one of its screens goes to <see cref="ScreenPresenter"/>, which the game points at an
/// in-game notice that support is not available offline.
/// </summary>
public sealed class SupportDesk
{
    private static SupportDesk? _instance;
    /// <summary>How many of the latest calls are kept; a long session would otherwise hold them all.</summary>
    public const int RecentWindow = 1000;

    private readonly List<SupportDeskCall> _calls = new();

    private SupportDesk() { }

    /// <summary>Shows a support screen; the game sets it. Without one a screen request is only recorded.</summary>
    public static Action<SupportScreen>? ScreenPresenter { get; set; }

    public static SupportDesk GetInstance() => _instance ??= new SupportDesk();

    public bool Installed { get; private set; }
    public string? Language { get; private set; }
    public IReadOnlyList<SupportDeskCall> Calls => _calls;

    public IEnumerable<SupportDeskCall> CallsOf(string operation) => _calls.Where(c => c.Operation == operation);

    public void Install()
    {
        Installed = true;
        Record(nameof(Install));
    }

    public void Login(string? identifier, string? name, string? email) => Record(nameof(Login), identifier, name, email);
    public void Logout() => Record(nameof(Logout));

    /// <summary>Replaces the user's metadata; the map is copied as it is now.</summary>
    public void UpdateMetaData(IDictionary<string, object?> metaData) =>
        Record(nameof(UpdateMetaData), new Dictionary<string, object?>(metaData));

    public void LeaveBreadCrumb(string crumb) => Record(nameof(LeaveBreadCrumb), crumb);
    public void RegisterDeviceToken(string token) => Record(nameof(RegisterDeviceToken), token);

    public void SetSDKLanguage(string code)
    {
        Language = code;
        Record(nameof(SetSDKLanguage), code);
    }

    public void ShowFAQs(IDictionary<string, object?>? config) => Show(new SupportScreen(SupportScreenKind.Faqs, null, config));
    public void ShowFAQSection(string sectionId, IDictionary<string, object?>? config) => Show(new SupportScreen(SupportScreenKind.FaqSection, sectionId, config));
    public void ShowSingleFAQ(string faqId, IDictionary<string, object?>? config) => Show(new SupportScreen(SupportScreenKind.SingleFaq, faqId, config));
    public void ShowConversation(IDictionary<string, object?>? config) => Show(new SupportScreen(SupportScreenKind.Conversation, null, config));

    /// <summary>The SDK's log channel.</summary>
    public void LogError(string tag, string line) => Record(nameof(LogError), tag, line);

    /// <summary>Forgets the installation and every recorded call; tests only.</summary>
    public static void Reset()
    {
        _instance = null;
        ScreenPresenter = null;
    }

    private void Show(SupportScreen screen)
    {
        Record("Show" + screen.Kind, screen.Id, screen.Config);
        ScreenPresenter?.Invoke(screen);
    }

    private void Record(string operation, params object?[] arguments)
    {
        _calls.Add(new SupportDeskCall(operation, arguments));
        if (_calls.Count > RecentWindow) _calls.RemoveRange(0, _calls.Count - RecentWindow);
    }
}
