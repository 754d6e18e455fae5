using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Controller;

/// <summary>
/// Delivers a club's squad dynamic: the own club's is computed from the squad (the backend only when that fails),
/// another club's comes from the backend unless it was read within the last minute.
/// </summary>
public class LoadSquadDynamicsCommand : Command
{
    /// <summary>How long another club's squad dynamic read from the backend is reused, in game-clock ms.</summary>
    public const long ReuseWindowMs = 60_000;

    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ISquadDynamicModel squadDynamicModel { get; set; } = null!;
    [Inject] public ISquadDynamicService squadDynamicService { get; set; } = null!;
    [Inject] public SquadDynamicsUpdatedSignal squadDynamicsUpdatedSignal { get; set; } = null!;
    [Inject] public ClubVO club { get; set; } = null!;

    public override void Execute()
    {
        if (club?.id is not { } clubId)
        {
            Log.Error("Cannot load squad dynamic: no club");
            Fail();
            return;
        }
        if (clubModel.HasMyClub && clubModel.MyClub.id == clubId)
        {
            try
            {
                Deliver(squadDynamicModel.CalculateMySquadDynamic());
                return;
            }
            catch (Exception e)
            {
                // a designed fallback (no configuration yet, as in a mock session): the backend computes it
                Log.Warning($"Cannot compute the own squad dynamic ({e.GetType().Name}: {e.Message}); asking the backend");
            }
        }
        var held = squadDynamicModel.GetByClubId(clubId);
        if (held.updateTimeStamp.HasValue && held.readTimeMs is { } readAt && GameTimer.Now - readAt <= ReuseWindowMs)
        {
            Deliver(held);
            return;
        }
        Retain();
        squadDynamicService.LoadSquadDynamic(club, Deliver, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load squad dynamic");
            Fail();
        });
    }

    private void Deliver(SquadDynamicVO squadDynamic)
    {
        if (squadDynamic.id is not null) squadDynamicModel.Add(squadDynamic);
        if (squadDynamic.id is not null && clubModel.HasMyClub && squadDynamic.id == clubModel.MyClub.id) squadDynamicModel.Current = squadDynamic;
        squadDynamicsUpdatedSignal.Dispatch(squadDynamic);
        Release();
    }
}
