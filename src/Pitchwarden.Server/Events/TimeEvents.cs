namespace Pitchwarden.Server.Events;

/// <summary>"getServerTime": the server's clock in Unix ms as "time".</summary>
public sealed class TimeEvents : IRequestFeature
{
    public void Register(RequestRegistry registry) =>
        registry.Event("getServerTime", ctx => ctx.ScriptData.Set("time", ctx.NowMs));
}
