/*
 * Answers a request for the match sequences at once with a new empty list and leaves the error
 * callback alone; loading a match detail throws.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Mock;

public class MockMatchDetailService : IMatchSequenceService
{
    public void LoadAllSequences(Action<List<LiveMatchSequenceVO>> callback, Action<GSData?>? errorCallback) => callback(new List<LiveMatchSequenceVO>());

    public void LoadMatchDetail() => throw new NotImplementedException();
}
