/*
 * Files a newly created match in the match model and then takes one of two paths. A finished match
 * is announced as a result and gets no timers; an open one refreshes the list of the manager's
 * unfinished matches and arms two timers on its start time. Filing comes first, so the list is
 * read from a model that has the match.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>A match created on the client: filed, and its start and foreign-restart timers armed.</summary>
public class MatchCreatedCommand : Command
{
    public const long ForeignRestartDelay = 10000;

    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal unfinishedMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public MatchResultAvailableSignal matchResultAvailableSignal { get; set; } = null!;
    [Inject] public StartMatchSignal startMatchSignal { get; set; } = null!;
    [Inject] public CalculateForeignMatchSignal calculateForeignMatchSignal { get; set; } = null!;

    public override void Execute()
    {
        matchModel.Add(Match);
        if (Match.isFinished)
        {
            matchResultAvailableSignal.Dispatch(Match);
            return;
        }
        unfinishedMatchesUpdatedSignal.Dispatch(matchModel.GetUnfinishedMatches(clubModel.MyClub));
        GameTimer.AddTimer<MatchVO>(Match.startTime, startMatchSignal.Dispatch, Match);
        // The restart time is both the due time and the signal's argument: a start at 5000000
        // gives 5010000 for both.
        var restart = Match.startTime + ForeignRestartDelay;
        GameTimer.AddTimer<long>(restart, calculateForeignMatchSignal.Dispatch, restart);
    }
}
