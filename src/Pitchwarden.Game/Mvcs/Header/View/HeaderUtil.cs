/*
 * Gives static access to the header in the scene: Awake stores the instance and the static methods
 * act on it, doing nothing while there is none. Parked containers and captured colliders are
 * static too, so they are shared by all callers.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Header.View;

/// <summary>Lets other screens hide parts of the header, block its touch input or switch it off.</summary>
public sealed class HeaderUtil : Behaviour
{
    public List<GameObject?> headerContainerToBeHidden = new();
    public static readonly List<GameObject> disabledContainers = new();
    private static HeaderUtil? _instance;
    private static UiCollider[]? enabledColliders;

    public static HeaderUtil? Instance => _instance;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        // A header that has already been replaced must not wipe the state of its successor.
        if (_instance != this) return;
        _instance = null;
        disabledContainers.Clear();
    }

    /// <summary>Forgets the captured colliders too, for a fresh engine.</summary>
    public static void ResetForTests()
    {
        _instance = null;
        disabledContainers.Clear();
        enabledColliders = null;
    }

    /// <summary>Parks a part: it stays hidden when the containers are shown again.</summary>
    public static void DisableContainer(GameObject? go)
    {
        if (go == null) return;
        go.SetActive(false);
        if (!disabledContainers.Contains(go)) disabledContainers.Add(go);
    }

    public static void ShowHeaderContainers(bool show)
    {
        if (_instance == null) return;
        // Showing skips parked parts, while hiding applies to every live part. Null and destroyed
        // entries are passed over.
        foreach (var go in _instance.headerContainerToBeHidden)
            if (go is { IsDestroyed: false }) go.SetActive(show && !disabledContainers.Contains(go));
    }

    public static void SetHeaderColliderEnabledState(bool enable)
    {
        if (_instance == null) return;
        // The colliders are captured at the first disabling and that same set is switched
        // afterwards. Enabling before any capture does nothing.
        if (!enable && enabledColliders == null)
            enabledColliders = _instance.GameObject.GetComponentsInChildren<UiCollider>().ToArray();
        if (enabledColliders == null) return;
        foreach (var c in enabledColliders)
            if (!c.IsDestroyed) c.Enabled = enable;
    }

    public static void DisableCompleteHeader() => _instance?.GameObject.SetActive(false);

    public static void EnableCompleteHeader() => _instance?.GameObject.SetActive(true);
}
