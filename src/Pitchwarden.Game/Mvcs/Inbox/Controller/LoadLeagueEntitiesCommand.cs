/*
 * Selection step for the leagues a letter refers to. The base command collects the missing ids and
 * calls Load; the answer is stored league by league before the base is told to redraw the letter
 * and release the step.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>Each league loaded goes into the league model and is announced, in answer order.</summary>
public class LoadLeagueEntitiesCommand : AbstractLoadEntitiesCommand
{
    [Inject] public ILeagueService leagueService { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;

    public override EntityType entityType => EntityType.League;
    protected override string collectFailedText => "league entities could not be parsed for letterType {0}";

    protected override void Load(List<ObjectId> ids, Action loaded, Action<GSData> error) =>
        leagueService.LoadLeaguesByIds(ids, leagues =>
        {
            foreach (var league in leagues)
            {
                // Stored before its own signal, so a listener that looks into the model finds the
                // league just announced.
                leagueModel.Add(league);
                leagueUpdatedSignal.Dispatch(league);
            }
            // Called once after the loop, not per league, because it releases the command; an
            // empty answer gets here too.
            loaded();
        }, error);
}
