/*
 * First step of the letter selection: loads the clubs a letter refers to. The base command
 * collects the ids and calls Load only when there are some; held clubs never go stale here, as the
 * maximum age stays 0.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

public class LoadClubEntitiesCommand : AbstractLoadEntitiesCommand
{
    [Inject] public IClubService clubService { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public override EntityType entityType => EntityType.Club;
    protected override string collectFailedText => "club entities could not be parsed for letterType {0}";

    protected override void Load(List<ObjectId> ids, Action loaded, Action<GSData> error) =>
        clubService.LoadClubsByIds(ids, clubs =>
        {
            // Stored before loaded(), which redraws the letter and lets the next step run.
            clubModel.Add(clubs);
            loaded();
        }, error);
}
