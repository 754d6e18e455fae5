using System.Collections;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Start.View;

/// <summary>Loads a named scene when its start button is clicked, replacing the loaded scenes.</summary>
public class SceneLoader : Behaviour
{
    public string SceneName = "";

    /// <summary>The start button; hidden on the first click so that a second one cannot start a second load.</summary>
    public Component? startButton;

    private bool _loading;

    public void LoadScene()
    {
        if (startButton != null && Component.IsAlive(startButton)) startButton.GameObject.SetActive(false);
        if (_loading) return;
        _loading = true;
        // On the engine rather than on this object, which the load itself removes.
        Engine.StartRoutine(Load(SceneName));
    }

    private static IEnumerator Load(string sceneName)
    {
        yield return null;
        try { SceneManager.Load(sceneName); }
        catch (ArgumentException e) { Log.Exception($"Cannot load scene '{sceneName}'", e); }
    }
}
