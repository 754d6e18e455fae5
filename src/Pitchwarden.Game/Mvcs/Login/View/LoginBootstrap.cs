using System.Collections;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>
/// Root of the login scene: builds the session's first context, settles the interface language and watches the
/// backend connection until it answers. It stays for the whole session.
/// </summary>
public class LoginBootstrap : ContextView
{
    public const string SceneName = "loginScene";
    public const string LanguageSetKey = "languageSet";
    public const string StoredLocalizationFile = "localization";

    /// <summary>Seconds before the first check, then between the checks that ask for a reconnect.</summary>
    public const float FirstCheckSeconds = 8f;
    public const float RetrySeconds = 5f;
    public const int Reconnects = 2;

    /// <summary>
    /// Asked on the command line: on a start that needs a login, the login choice presses Guest once and the
    /// consent screen ticks its boxes and presses Continue once, through the same views as a click.
    /// </summary>
    public static bool guestLogin;

    /// <summary>The command line's presses already made in this run (each happens once).</summary>
    public static bool guestChoicePressed;
    public static bool guestConsentPressed;

    /// <summary>Real seconds a screen shows before the command line presses on it, so its opening has ended.</summary>
    public const float GuestPressDelaySeconds = 0.6f;

    /// <summary>Real milliseconds the screens of this run waited for the command line's presses.</summary>
    public static long waitedForPressesMs;

    /// <summary>Asks for the command line's guest start, or not, as a new program start would (tests).</summary>
    public static void UseGuestOption(bool on)
    {
        guestLogin = on;
        guestChoicePressed = false;
        guestConsentPressed = false;
        waitedForPressesMs = 0;
    }

    /// <summary>Waits as a player would before pressing, and counts the wait apart from the start's own work.</summary>
    public static IEnumerator WaitBeforeGuestPress()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        yield return new WaitForSecondsRealtime(GuestPressDelaySeconds);
        waitedForPressesMs += waited.ElapsedMilliseconds;
    }

    /// <summary>True the first time for a press of the command line's guest start; false when it was made.</summary>
    public static bool TakeGuestPress(ref bool pressed)
    {
        if (!guestLogin || pressed) return false;
        pressed = true;
        return true;
    }

    /// <summary>The no-connection dialog is showing.</summary>
    public bool errorDialogueOpen;

    // Start rather than Awake: every object of the scene (the download helper among them) has woken by then.
    protected override void Start()
    {
        GameObject.DontDestroyOnLoad();
        _ = new LoginContext(this);
        SelectLanguage();
        // On real time the login begins in the next frame: the context's bindings fill the window's first frame, and
        // the sign-in's first request and its answer come in a frame of their own. A fake clock begins it here.
        if (Engine.Clock is FakeDeviceClock) OpenLanguageSelection();
        else StartRoutine(InNextFrame(OpenLanguageSelection));
    }

    private static IEnumerator InNextFrame(Action action)
    {
        yield return null;
        action();
    }

    /// <summary>
    /// The language list wakes only once the language is settled: it asks only when none is stored and otherwise
    /// lets the login begin at once. Without a list the login begins here.
    /// </summary>
    public void OpenLanguageSelection()
    {
        var list = GameObject.GetComponentInChildren<LanguageSelectionView>(true);
        if (list != null) list.GameObject.SetActive(true);
        else Context!.InjectionBinder.GetInstance<LanguageSelectedSignal>().Dispatch();
    }

    // the stored table's rows, read on a spare core while the scene loads: the file, its time and length then
    private static (string Path, DateTime Written, long Length, Task<List<string[]>?> Rows)? s_tableAhead;

    /// <summary>Starts reading the stored table that <see cref="SelectLanguage"/> will load, if it will load one.</summary>
    public static void ReadStoredTableAhead()
    {
        s_tableAhead = null;
        if (Prefs.GetInt(LanguageSetKey) == 0) return;
        var file = new FileInfo(Path.Combine(DataFolder.PersistentDataPath, StoredLocalizationFile));
        if (!file.Exists) return;
        s_tableAhead = (file.FullName, file.LastWriteTimeUtc, file.Length, Localization.ReadAhead(file.FullName));
    }

    // the rows read ahead, when they are of the file as it is now
    private static List<string[]>? TakeTableAhead(string path)
    {
        var ahead = s_tableAhead;
        s_tableAhead = null;
        if (ahead is not { } a) return null;
        var file = new FileInfo(path);
        if (a.Path != file.FullName || !file.Exists || file.LastWriteTimeUtc != a.Written || file.Length != a.Length) return null;
        return a.Rows.Result;
    }

    public static void SelectLanguage()
    {
        if (Prefs.GetInt(LanguageSetKey) == 0)
        {
            s_tableAhead = null;
            Prefs.DeleteKey(SettingsFacade.PlayerSettings.Language.ToString());
            SettingsFacade.Language = DeviceInfo.SystemLanguage.ToString();
            Prefs.SetInt(LanguageSetKey, 1);
            Prefs.Save();
            return;
        }
        var path = Path.Combine(DataFolder.PersistentDataPath, StoredLocalizationFile);
        var rows = TakeTableAhead(path);
        if (!File.Exists(path)) return;
        try
        {
            if (!(rows != null ? Localization.LoadRows(rows, false) : Localization.LoadCSV(File.ReadAllBytes(path), false)))
                throw new InvalidDataException("the table was rejected");
        }
        catch (Exception e)
        {
            Log.Warning("Cannot load localization stored from server. Fall back to bundled one. " + e.Message);
            try
            {
                if (!Localization.LoadCSV(Localization.PackagedTableBytes(), false))
                    Log.Error("The packaged localization table could not be loaded");
            }
            catch (Exception packaged) { Log.Exception("The packaged localization table could not be loaded", packaged); }
        }
    }

    public void ObserveConnection(IBackendService backendService) => StartRoutine(ConnectionObserver(backendService));

    /// <summary>Checks at 8, 13 and 18 s, asks for a reconnect at the first two, then offers the dialog once.</summary>
    public IEnumerator ConnectionObserver(IBackendService backendService)
    {
        yield return new WaitForSecondsRealtime(FirstCheckSeconds);
        var counter = 0;
        while (!backendService.Available)
        {
            if (counter < Reconnects)
            {
                backendService.Reconnect();
                yield return new WaitForSecondsRealtime(RetrySeconds);
                counter++;
                continue;
            }
            if (!errorDialogueOpen)
            {
                errorDialogueOpen = true;
                UiMessageFactory.ShowDefaultErrorMessage(Text("dialog_body_no_connection"), Text("dialog_headline_no_connection"),
                    () => OnReconnect(backendService), false);
            }
            yield break;
        }
    }

    public void OnReconnect(IBackendService backendService)
    {
        errorDialogueOpen = false;
        backendService.Reconnect();
        ObserveConnection(backendService);
    }

    private static string Text(string key) => Localization.Get(key) is { Length: > 0 } text ? text : key;
}
