/*
 * Requests answer through callbacks, one for the result and an optional one for errors, whose data
 * may be null.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Service.Api;

/// <summary>The tactic catalogue and a club's tactic choices per match on the backend.</summary>
public interface ITacticService
{
    void LoadTacticSetings(Action<List<TacticSettingVO>> callback, Action<GSData?>? errorCallback);

    /// <summary>
    /// The result may be null, so callers must check it before use.
    /// </summary>
    void LoadTacticSetingsInstance(MatchVO match, ClubVO club, Action<TacticSettingsInstanceVO?> callback, Action<GSData?>? errorCallback);

    /// <summary>
    /// Takes the complete instance with all its choices, not only the changed one.
    /// </summary>
    void SetTacticSettings(MatchVO match, ClubVO club, TacticSettingsInstanceVO instance, Action? callback, Action<GSData?>? errorCallback);
}
