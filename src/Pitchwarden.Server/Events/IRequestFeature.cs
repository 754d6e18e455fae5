namespace Pitchwarden.Server.Events;

/// <summary>One feature's handlers: it registers the requests and event names it answers.</summary>
public interface IRequestFeature
{
    void Register(RequestRegistry registry);
}
