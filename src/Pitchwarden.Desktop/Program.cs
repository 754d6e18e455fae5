using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;

// the database engine loads on a spare core while the program reads its command line and opens its folder
_ = Task.Run(Pitchwarden.Server.Store.DatabaseCheck.WarmUp);
// and the game's classes are looked through for their injections, which its first contexts would do one by one
_ = Task.Run(() => Pitchwarden.Platform.Mvcs.InjectionBinder.Prepare(typeof(Pitchwarden.Game.Mvcs.Login.Config.LoginContext).Assembly));
// and the JSON writer of the analytics record, which the first frame's attribution set-up would ready
_ = Task.Run(Pitchwarden.Platform.Services.AnalyticsLog.WarmUp);
CommandLine options;
try { options = CommandLine.Parse(args); }
catch (UsageException e) { return Fail(2, e.Message + "\nRun with --help to see the options."); }
if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

// the notes of a start's compiling are taken up before anything else runs; they are kept per data folder
StartupProfile.Start(options.DataDir);

// Without a display the window library would crash on start-up, so this is checked before anything else.
if (!options.Headless && !WindowHost.HasDisplay()) return Fail(1, WindowHost.NoDisplay);

Pitchwarden.Server.Transport.EmbeddedBackend? backend = null;
// a server being built that no scene waits for yet
Pitchwarden.Server.Transport.EmbeddedBackend? building = null;
WindowHost? window = options.Headless ? null : new WindowHost();
HeadlessHost? headless = options.Headless ? new HeadlessHost(new SystemDeviceClock()) : null;
try
{
    // A wrong scene or screen name is refused before the data folder is made.
    Scenes.RegisterAll();
    var scene = options.Scene ?? SceneManager.RegisteredScenes.First();
    if (!SceneManager.IsRegistered(scene))
        return Fail(2, $"There is no scene '{scene}'. Scenes: {string.Join(", ", SceneManager.RegisteredScenes)}");

    if (options.Open != null)
    {
        OpenableScreens.RegisterAll();
        if (!ScreenRegistry.IsRegistered(options.Open))
            return Fail(2, $"There is no screen '{options.Open}'. Screens: {KnownScreens()}");
        ScreenRegistry.Requested = options.Open;
    }

    // A full disk is said in the window too, where the player can free space and try again.
    string? root = null;
    var folderOpen = false;
    void OpenFolder()
    {
        root ??= options.DataDir ?? DataFolder.DefaultRoot();
        try { DataFolder.Open(root); }
        catch (DataFolderException e) when (DiskFull.Is(e))
        {
            throw new Pitchwarden.Server.StartProblem(Pitchwarden.Server.StartProblemKind.DiskFull, e.Message, inner: e);
        }
        folderOpen = true;
    }
    Pitchwarden.Server.StartProblem? fullAtStart = null;
    try { OpenFolder(); }
    catch (Pitchwarden.Server.StartProblem e) when (window != null) { fullAtStart = e; }
    catch (Exception e) when (e is DataFolderException or Pitchwarden.Server.StartProblem) { return Fail(2, e.Message); }
    // the server is built from here on, beside the window's opening and the first scene's loading
    if (folderOpen) building = StartBackend();
    // without a screen to check, the screens are registered while the server is being built
    if (options.Open == null) OpenableScreens.RegisterAll();

    try { window?.Open(); }
    catch (InvalidOperationException e) { return Fail(1, e.Message); }
    if (window != null) Pitchwarden.Platform.Audio.Audio.UseDevice();

    Log.Info($"Pitchwarden {DeviceInfo.AppVersion} starting in scene '{scene}'");
    if (options.Layout != null) Pitchwarden.Platform.Ui.UiLayoutReport.Start(options.Layout);
    Pitchwarden.Game.Mvcs.Login.View.LoginBootstrap.guestLogin = options.Guest;
    void StartGame()
    {
        if (fullAtStart is { } first)
        {
            fullAtStart = null;
            throw first;
        }
        if (!folderOpen) OpenFolder();
        backend = building ?? StartBackend();
        building = null;
        var earlier = Engine.Roots.ToHashSet();
        SceneManager.Load(scene);
        // waited for before the first frame, so a start that fails still shows its problem before anything of the
        // game ran
        try { backend?.WaitUntilStarted(); }
        catch
        {
            backend!.Dispose();
            backend = null;
            Pitchwarden.Platform.Backend.GS.Reset();
            // the scene's objects go as if it had never loaded
            foreach (var root in Engine.Roots.Where(r => !earlier.Contains(r)).ToArray()) GameObject.DestroyImmediate(root);
            throw;
        }
    }
    Pitchwarden.Server.Transport.EmbeddedBackend? StartBackend() =>
        SessionStart.StartBackendFor(scene, DataFolder.Root, skipTutorial: options.SkipTutorial, catchUpInSteps: true, inBackground: true);
    try { StartGame(); }
    catch (Pitchwarden.Server.StartProblem problem)
    {
        // the server has logged it; headless there is nobody to ask
        if (window == null) return Fail(StartProblemScreen.ExitCode, StartProblemScreen.HeadlessText(problem));
        StartProblemScreen.Show(problem, StartGame);
    }
    EmptySceneNotice.Watch(scene);
    var code = window != null ? window.Run(options.Frames, options.Screenshot) : headless!.Run(options.Frames);
    Engine.Shutdown();
    Pitchwarden.Platform.Audio.Audio.Close();
    if (options.Screenshot != null && window?.LastScreenshot == null)
        return Fail(1, $"The screenshot {options.Screenshot} could not be written");
    return code;
}
catch (Exception e)
{
    Log.Exception("Pitchwarden stopped", e);
    return Fail(1, $"Pitchwarden stopped after an error: {e.Message}" + (Log.FilePath != null ? $" (details in {Log.FilePath})" : ""));
}
finally
{
    window?.Dispose();
    building?.Dispose();
    backend?.Dispose();
    Log.DetachFile();
}

static string KnownScreens() => ScreenRegistry.Names.Any() ? string.Join(", ", ScreenRegistry.Names) : "none yet";

static int Fail(int code, string message)
{
    try { Console.Error.WriteLine("pitchwarden: " + message); }
    catch (IOException) { /* standard error on a full disk: the exit code still tells */ }
    return code;
}
