using Pitchwarden.Game.Mvcs.Main.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Main.View;

/// <summary>The main entry's bootstrap: builds its context once every object of the scene has woken.</summary>
public class MainBootstrap : ContextView
{
    protected override void Start() => _ = new MainContext(this);
}
