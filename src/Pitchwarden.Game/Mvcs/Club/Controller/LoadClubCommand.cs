/*
 * Fetches one club through IClubService, stores it in the club model and dispatches
 * ClubUpdatedSignal; the command stays retained until either callback ends it.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.Controller;

/// <summary>Loads one club by id (<see cref="LoadClubSignal"/>) and announces it.</summary>
public class LoadClubCommand : Command
{
    [Inject] public ObjectId clubId { get; set; } = null!;
    [Inject] public IClubService clubService { get; set; } = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        // The list is built for this call because LoadClubsByIds removes the ids it finds in its
        // cache.
        clubService.LoadClubsByIds(new List<ObjectId> { clubId }, clubs =>
        {
            foreach (var club in clubs)
            {
                // Stored before the dispatch, so listeners already find the club in the model.
                clubModel.Add(club);
                clubUpdatedSignal.Dispatch(club);
            }
            // An empty answer also ends here, with no signal sent.
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load club:");
            Fail();
        });
    }
}
