/*
 * Answers each tactics call synchronously, so the chosen callback has already run when the call
 * returns. Both loads go through the success callback and saving goes through the error callback,
 * with nothing kept between calls.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Service.Mock;

/// <summary>A mock session has no tactics: an empty catalogue, no instance, and saving is refused.</summary>
public class MockTacticService : ITacticService
{
    public void LoadTacticSetings(Action<List<TacticSettingVO>> callback, Action<GSData?>? errorCallback) => callback(new List<TacticSettingVO>());

    public void LoadTacticSetingsInstance(MatchVO match, ClubVO club, Action<TacticSettingsInstanceVO?> callback, Action<GSData?>? errorCallback) =>
        callback(null);

    /// <summary>
    /// Never runs the success callback; with a null errorCallback the refusal passes silently.
    /// </summary>
    public void SetTacticSettings(MatchVO match, ClubVO club, TacticSettingsInstanceVO instance, Action? callback, Action<GSData?>? errorCallback) =>
        errorCallback?.Invoke(new GSData().Set("error", "Tactics cannot be saved in a mock session"));
}
