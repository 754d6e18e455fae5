using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Main.Controller;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Main.Config;

/// <summary>
/// The main entry's context. Started without the login scene it is the session's first context, and so a mock
/// session; after the login scene it is an ordinary later context.
/// </summary>
public class MainContext : BaseContext
{
    public MainContext(ContextView view) : base(view) { }

    protected override void mapBindings()
    {
        CommandBinder.Bind<StartMainSignal>().To<MainStartCommand>().Once();
        base.mapBindings();
    }
}
