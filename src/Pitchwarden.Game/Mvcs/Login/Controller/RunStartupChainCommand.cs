using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>A sign-in starts the start-up chain (see <see cref="StartupChainRunner"/>).</summary>
public class RunStartupChainCommand : Command
{
    [Inject] public StartupChainRunner runner { get; set; } = null!;

    public override void Execute()
    {
        // the city's geometry is worked out meanwhile, so the game scene at the chain's end only places it
        City.View.CityEnvironment.Prepare();
        runner.Start();
    }
}
