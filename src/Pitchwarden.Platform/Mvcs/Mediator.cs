using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// Connects one view to the application: it is added to the view's scene object when the view registers with its
/// context, injected (the view included, by its class and its bound abstraction), then <see cref="OnRegister"/>
/// runs. <see cref="OnRemove"/> runs when the view goes away.
/// </summary>
public abstract class Mediator : Behaviour
{
    public virtual void OnRegister() { }

    public virtual void OnRemove() { }
}
