/*
 * Loads the pitch-sequence templates and ends in the callback or the optional error callback.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;

public interface IMatchSequenceService
{
    void LoadAllSequences(Action<List<LiveMatchSequenceVO>> callback, Action<GSData?>? errorCallback);
}
