/*
 * Turns a cheat into a log event request whose attribute carries the enum member's name, so
 * renaming a member changes what the backend receives.
 */
using Pitchwarden.Game.Mvcs.Cheat.Model.Vo;
using Pitchwarden.Game.Mvcs.Cheat.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Cheat.Service.GameSparks;

/// <summary>Sends "cheat" with the cheat's name; a refusal is only logged.</summary>
public sealed class GameSparksCheatService : ICheatService
{
    public const string EventKey = "cheat";
    public const string CheatCodeAttribute = "cheatCode";

    public void SendCheat(CheatEnum cheat) => SendCheat(cheat, () => { });

    /// <summary>
    /// onApplied runs only in the success callback; on an error response the handler gets its
    /// errors, or an empty GSData when there are none.
    /// </summary>
    public void SendCheat(CheatEnum cheat, Action onApplied) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey(EventKey).SetEventAttribute(CheatCodeAttribute, cheat.ToString()),
            _ => onApplied(), response => new ErrorHandler(response.Errors ?? new GSData()).Handle(), 3);
}
