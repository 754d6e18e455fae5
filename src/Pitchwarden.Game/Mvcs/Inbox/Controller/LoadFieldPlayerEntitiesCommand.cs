/*
 * Selection step for the field players a letter refers to, run after clubs and negotiations. The
 * base command decides which ids are needed and handles retaining, redrawing and failure; this
 * class adds the kind, the log text and the service call.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

public class LoadFieldPlayerEntitiesCommand : AbstractLoadEntitiesCommand
{
    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;

    public override EntityType entityType => EntityType.FieldPlayer;
    protected override string collectFailedText => "fieldplayer entities could not be parsed for letterType {0}";

    protected override void Load(List<ObjectId> ids, Action loaded, Action<GSData> error) =>
        fieldPlayerService.LoadFieldPlayersByIds(ids, players =>
        {
            // The players must be in the model before loaded() announces the letter, or the redraw
            // would not find them.
            fieldPlayerModel.Add(players);
            loaded();
        }, error);
}
