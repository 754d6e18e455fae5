using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Controller;

/// <summary>
/// The club's next match that is not a friendly, for the tactic commands. This is the one call waiting for
/// IMatchModel.GetNextMatch(club): until the match model answers it, no club has a next match here and no tactic
/// instance loads. Tests put a finder in.
/// </summary>
public static class NextMatch
{
    public static Func<IMatchModel, ClubVO, MatchVO?> finder { get; set; } = (_, _) => null;

    public static MatchVO? Of(IMatchModel matchModel, ClubVO club) => finder(matchModel, club);
}
