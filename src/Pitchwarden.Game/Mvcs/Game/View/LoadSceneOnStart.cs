using System.Collections;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>In a start scene: notes when the application started, switches objects on, then loads the next scene.</summary>
public class LoadSceneOnStart : Behaviour
{
    public enum LoadMode { Single, Additive }

    public static float timeSinceStartup;

    public LoadMode mode = LoadMode.Single;
    public string sceneName = "";
    public List<GameObject> activateOnStart = new();

    protected override void Start() => StartRoutine(Run());

    private IEnumerator Run()
    {
        timeSinceStartup = Time.RealTimeSinceStartup;
        yield return WaitForEndOfFrame.Instance;
        foreach (var go in activateOnStart) if (go is { IsDestroyed: false }) go.SetActive(true);
        yield return null;
        if (sceneName.Length > 0) SceneManager.Load(sceneName, mode == LoadMode.Additive);
    }
}
