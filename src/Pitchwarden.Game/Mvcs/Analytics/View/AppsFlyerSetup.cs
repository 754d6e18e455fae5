using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Analytics.View;

/// <summary>
/// Sets up the install attribution once per process and stays alive across scene loads; its scene object receives
/// the attribution service's callbacks. The keys are settings with empty defaults: none is built into the client.
/// </summary>
public class AppsFlyerSetup : Behaviour
{
    public const string ObjectName = "AppsFlyerSetup";

    public static AppsFlyerSetup? Instance { get; private set; }

    /// <summary>The attribution service's developer key.</summary>
    public string AndroidAppsFlyerKey { get; set; } = "";
    /// <summary>The app id.</summary>
    public string AndroidPackageName { get; set; } = "";
    /// <summary>The push sender id used to measure uninstalls.</summary>
    public string senderId { get; set; } = "";
    public string IOSAppsFlyerKey { get; set; } = "";
    public string IOSAppId { get; set; } = "";

    private bool initialized;

    /// <summary>The live component, made on a scene object of its own when there is none.</summary>
    public static AppsFlyerSetup Ensure()
    {
        if (Instance is { IsDestroyed: false } live) return live;
        return new GameObject(ObjectName).AddComponent<AppsFlyerSetup>();
    }

    public static void SetUserId(string userId) => AppsFlyer.SetCustomerUserId(userId);

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad();
    }

    protected override void Start() => Init();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    private void Init()
    {
        if (initialized) return;
        try
        {
            AppsFlyer.SetDeveloperKey(AndroidAppsFlyerKey);
            AppsFlyer.SetAppId(AndroidPackageName);
            AppsFlyer.EnableUninstallTracking(senderId);
            AppsFlyer.Init(AndroidAppsFlyerKey, GameObject.Name);
            initialized = true;
        }
        catch (Exception e)
        {
            Log.Exception("The install attribution could not be set up", e);
        }
    }
}
