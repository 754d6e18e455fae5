using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>The live-match screen's root; not cached, every opening builds a new context.</summary>
public class LiveMatchBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new LiveMatchContext(this);
    }
}
