using Pitchwarden.Game.Mvcs.City.Config;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// The 3D city's bootstrap: makes its context when its object starts. On real time that is a frame later, so the
/// city's context and the game's (started in the same frame, before it) never make one long frame together;
/// deterministic runs (a fake clock) take both in the same frame.
/// </summary>
public class CityEnvironmentBootstrap : MenuContextView
{
    public CityEnvironmentContext? cityEnvironment;
    public Pitchwarden.Platform.Scene3D.MeshRenderer? cityGround;
    public bool startInNextFrame = Engine.Clock is not FakeDeviceClock;

    protected override void Start()
    {
        if (startInNextFrame) StartRoutine(Routine.NextFrame(StartContext));
        else StartContext();
    }

    private void StartContext()
    {
        if (cityEnvironment == null && Context == null) cityEnvironment = new CityEnvironmentContext(this);
    }
}
