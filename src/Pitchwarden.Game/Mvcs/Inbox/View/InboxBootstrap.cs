using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Inbox.Config;

namespace Pitchwarden.Game.Mvcs.Inbox.View;

/// <summary>The inbox screen's root: builds its context when it wakes.</summary>
public class InboxBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new InboxContext(this);
    }
}
