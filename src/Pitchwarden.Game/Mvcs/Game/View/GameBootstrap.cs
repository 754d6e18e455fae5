using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>The game scene's root: builds the game context before the scene's first frame and makes the scene active.</summary>
public class GameBootstrap : ContextView
{
    protected override void Start()
    {
        _ = new GameContext(this);
        if (GameObject.Scene is { IsLoaded: true } scene) SceneManager.SetActiveScene(scene);
    }
}
