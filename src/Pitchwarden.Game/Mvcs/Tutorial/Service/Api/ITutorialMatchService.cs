using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;

namespace Pitchwarden.Game.Mvcs.Tutorial.Service.Api;

/// <summary>The tutorial's scripted first league match, made on the client and played by the normal match road.</summary>
public interface ITutorialMatchService : IMatchService
{
    /// <summary>The new match, announced as created; none when the current league has no third row to play.</summary>
    MatchVO? ScheduleTutorialMatch();
}
