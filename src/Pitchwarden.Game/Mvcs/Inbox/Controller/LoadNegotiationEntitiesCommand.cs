/*
 * Selection step for the negotiations a letter refers to, and the one loader here that overrides
 * the age limit, so held negotiations can be fetched again.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>Negotiations move on the backend all the time, so one held longer than 30 ms is loaded again.</summary>
public class LoadNegotiationEntitiesCommand : AbstractLoadEntitiesCommand
{
    /// <summary>
    /// Milliseconds, handed to the base through maxUpdatedAge: a negotiation updated 10 ms ago is
    /// used as held, one updated 50 ms ago is loaded again.
    /// </summary>
    public const float MaxAge = 30;

    [Inject] public ITransferService transferService { get; set; } = null!;
    [Inject] public INegotiationModel negotiationModel { get; set; } = null!;

    public override EntityType entityType => EntityType.Negotiation;
    protected override float maxUpdatedAge => MaxAge;
    protected override string collectFailedText => "negotiation entities could not be parsed for letterType {0}";

    protected override void Load(List<ObjectId> ids, Action loaded, Action<GSData> error) =>
        transferService.LoadNegotiationsByIds(ids, negotiations =>
        {
            // Replies go into the model first; loaded() then redraws the letter from it.
            negotiationModel.Add(negotiations);
            loaded();
        }, error);
}
