using Pitchwarden.Platform.Engine;

// Kept in the root test namespace: a ".Engine" namespace here would hide the engine class from every other test folder.
namespace Pitchwarden.Platform.Tests;

/// <summary>Writes every callback it gets, prefixed with its object's name, to a shared journal.</summary>
internal class Probe : Behaviour
{
    public static readonly List<string> Journal = new();
    public Action<Probe>? OnUpdate;

    private void Note(string what) => Journal.Add($"{GameObject.Name}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update()
    {
        Note("Update");
        OnUpdate?.Invoke(this);
    }
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
