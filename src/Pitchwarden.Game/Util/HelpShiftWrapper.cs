/*
 * Buffers support data in static fields and replays it into the desk once a screen needs one. The
 * setters write their field first and then forward the change if _instance exists. Each Show
 * method runs PrepareScreen, which installs the desk through GetInstance and sets its language,
 * and then MergeConfiguration, which adds the shared options to the caller's map. The state is
 * shared by the whole process and has no lock.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Util;

/// <summary>
/// The only road to the support desk. Who the user is, his metadata, tags, breadcrumbs and push token are
/// collected from start-up on, but the desk is installed only when the first support screen opens; then
/// everything collected is handed over and later changes go through at once.
/// </summary>
public static class HelpShiftWrapper
{
    public const string LanguagePref = "Language";
    private const string TagsKey = "hs-tags";
    private const string LogTag = "log-tag";

    private static string? userIdentifier;
    private static string? userName;
    private static string? userEmail;
    private static Dictionary<string, object?> metaData = new();
    private static List<string> _tags = new();
    private static Dictionary<string, object?> generalConfiguration = new();
    private static string pushToken = "";
    /// <summary>
    /// Lines already passed on, kept because the error log is read again in full at each
    /// GetInstance call.
    /// </summary>
    private static HashSet<string> _sentLogs = new();
    /// <summary>
    /// Filled only while there is no desk; GetInstance replays the crumbs in order and empties the
    /// list.
    /// </summary>
    private static List<string> _breadCrumbs = new();
    private static SupportDesk? _instance;

    public static void Login(string identifier, string name, string email)
    {
        userIdentifier = identifier;
        userName = name;
        userEmail = email;
        _instance?.Login(identifier, name, email);
    }

    public static void Logout() => _instance?.Logout();

    /// <summary>
    /// Overwrites an earlier value of the key. The desk receives the whole dictionary, not just the
    /// changed entry.
    /// </summary>
    public static void SetMetaData(string key, object? value)
    {
        metaData[key] = value;
        _instance?.UpdateMetaData(metaData);
    }

    /// <summary>
    /// Tags are compared in lower case, so "Whale" after "whale" is a duplicate and returns before
    /// any metadata update. With updateMetaData false, the tag stays in _tags until a later call
    /// publishes the list.
    /// </summary>
    public static void AddTag(string tag, bool updateMetaData)
    {
        tag = tag.ToLowerInvariant();
        if (_tags.Contains(tag)) return;
        _tags.Add(tag);
        if (updateMetaData) SetMetaData(TagsKey, _tags.ToArray());
    }

    /// <summary>
    /// Adds without publishing, then publishes once, so many tags cost a single metadata update.
    /// </summary>
    public static void AddTags(string[] tags)
    {
        foreach (var t in tags) AddTag(t, false);
        SetMetaData(TagsKey, _tags.ToArray());
    }

    public static void LeaveBreadCrumb(string? crumb)
    {
        if (string.IsNullOrEmpty(crumb)) return;
        // An installed desk gets the bare crumb. Before that, the game clock's UTC time is put in
        // front, since the replay happens later than the event.
        if (_instance != null) _instance.LeaveBreadCrumb(crumb);
        else _breadCrumbs.Add(Engine.Clock.UtcNow.ToString("G", CultureInfo.CurrentCulture) + " " + crumb);
    }

    public static void RegisterForPush(string token)
    {
        // Stored first because the overload below reads the field; without a desk it sends
        // nothing, and GetInstance calls it again after installing.
        pushToken = token;
        RegisterForPush();
    }

    /// <summary>
    /// Only stored here: the value reaches the desk with the next screen opened with a non-null
    /// map.
    /// </summary>
    public static void AddDataToConfigDict(string key, object? value) => generalConfiguration[key] = value;

    public static void AddDataToConfigDict(IDictionary<string, object?> configMap)
    {
        foreach (var (key, value) in configMap) AddDataToConfigDict(key, value);
    }

    /// <summary>
    /// C# evaluates PrepareScreen before the argument, so the options GetInstance adds on
    /// installing are already there when MergeConfiguration copies them.
    /// </summary>
    public static void ShowFAQs(IDictionary<string, object?>? configMap) =>
        PrepareScreen(configMap).ShowFAQs(MergeConfiguration(configMap));

    public static void ShowFAQSection(string sectionId, IDictionary<string, object?>? configMap) =>
        PrepareScreen(configMap).ShowFAQSection(sectionId, MergeConfiguration(configMap));

    public static void ShowSingleFAQ(string faqId, IDictionary<string, object?>? configMap) =>
        PrepareScreen(configMap).ShowSingleFAQ(faqId, MergeConfiguration(configMap));

    public static void ShowConversation()
    {
        // An empty map rather than null, because MergeConfiguration adds the shared options only
        // to an existing map.
        var config = new Dictionary<string, object?>();
        PrepareScreen(config).ShowConversation(MergeConfiguration(config));
    }

    /// <summary>Back to a fresh process; tests only.</summary>
    internal static void Reset()
    {
        userIdentifier = userName = userEmail = null;
        metaData = new Dictionary<string, object?>();
        _tags = new List<string>();
        generalConfiguration = new Dictionary<string, object?>();
        pushToken = "";
        _sentLogs = new HashSet<string>();
        _breadCrumbs = new List<string>();
        _instance = null;
    }

    private static SupportDesk PrepareScreen(IDictionary<string, object?>? configMap)
    {
        // Installs the desk if need be, as it calls GetInstance itself; the call after it then
        // returns the same desk.
        VerifySupportLanguage();
        return GetInstance();
    }

    private static SupportDesk GetInstance()
    {
        if (_instance == null)
        {
            var desk = SupportDesk.GetInstance();
            desk.Install();
            // Must be set before RegisterForPush and SetDebugLogs, which both work through this
            // field.
            _instance = desk;
            // there is no support desk on this machine: its screens become an in-game notice
            SupportDesk.ScreenPresenter ??= ShowOfflineNotice;
            // Replaces a value stored under this key before installation; a later
            // AddDataToConfigDict can still change it.
            generalConfiguration["enableContactUs"] = "always";
            if (!string.IsNullOrEmpty(userIdentifier)) desk.Login(userIdentifier, userName, userEmail);
            if (metaData.Count > 0) desk.UpdateMetaData(metaData);
            foreach (var crumb in _breadCrumbs) desk.LeaveBreadCrumb(crumb);
            _breadCrumbs.Clear();
            RegisterForPush();
        }
        // Outside the install block, so errors logged since the previous call are also picked up.
        SetDebugLogs();
        return _instance;
    }

    private static void SetDebugLogs()
    {
        try
        {
            foreach (var line in ErrorListener.GetLogs())
            {
                // Add returns false for a line already in the set, so identical lines are sent
                // once.
                if (!_sentLogs.Add(line)) continue;
                _instance!.LogError(LogTag, line);
            }
        }
        catch (Exception e)
        {
            // Trouble with the logs ends here as a warning, so the support screen still opens.
            Log.Warning("Cannot set error logs: " + e.Message);
        }
    }

    private static void RegisterForPush()
    {
        if (_instance != null && !string.IsNullOrEmpty(pushToken)) _instance.RegisterDeviceToken(pushToken);
    }

    private static void VerifySupportLanguage()
    {
        var language = Prefs.GetString(LanguagePref);
        // The preference holds a language name, not a code: "German" gives "DE" and is sent as
        // "de", while an unlisted name ends as "en".
        var code = LanguageHelper.supportedLanguages.TryGetValue(language, out var c) ? c : LanguageHelper.fallbackShortCode;
        GetInstance().SetSDKLanguage(code.ToLowerInvariant());
    }

    private static IDictionary<string, object?>? MergeConfiguration(IDictionary<string, object?>? configMap)
    {
        if (configMap == null) return null;
        // Writes into the caller's own map, and a shared option wins over the caller's value for
        // the same key.
        foreach (var (key, value) in generalConfiguration) configMap[key] = value;
        return configMap;
    }

    private static void ShowOfflineNotice(SupportScreen screen) =>
        UiMessageFactory.ShowDefaultInfoMessage(Text("dialog_message_support_offline"), Text("dialog_header_support_offline"), null);

    private static string Text(string key) => Localization.Get(key) ?? key;
}
