using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Config;

/// <summary>
/// The login scene's context. A session is real only when this exact class is its first context. The login's own
/// bindings go after the shared ones, and its start-up after the shared launch.
/// </summary>
public class LoginContext : BaseContext
{
    public LoginContext(ContextView view) : base(view) { }

    protected override void mapBindings()
    {
        base.mapBindings();
        BindDownloadHelper();
    }

    // The download helper sits beside the bootstrap on the scene object; a scene that has not placed one gets it here.
    private void BindDownloadHelper()
    {
        var wwwUtil = ContextView.GameObject.GetComponent<WWWUtil>() ?? ContextView.GameObject.AddComponent<WWWUtil>();
        InjectionBinder.Bind<WWWUtil>().ToValue(wwwUtil).CrossContext();
    }
}
