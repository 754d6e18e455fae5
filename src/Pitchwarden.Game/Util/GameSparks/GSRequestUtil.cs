using Pitchwarden.Game.Mvcs.Common.Config;

namespace Pitchwarden.Game.Util.GameSparks;

/// <summary>The one road by which backend requests are sent.</summary>
public static class GSRequestUtil
{
    /// <summary>The session's logout signal, handed over by every scene context's launch; dispatched when the backend reports an expired session.</summary>
    public static LogoutSignal? logoutSignal;
}
