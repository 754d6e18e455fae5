/*
 * Holds squad dynamics by club id and recomputes the own club's in place. CalculateMySquadDynamic
 * and, for the current instance, Invalidate end in CalculateSquadDynamic, which gathers
 * configuration, players and staff count and has SquadDynamicCalculation refill the instance's
 * properties. Invalidate also announces the change, while CalculateMySquadDynamic leaves both the
 * signal and Current to its caller.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;

/// <summary>The squad dynamics by club id, and the own club's computed from its loaded players and hired staff.</summary>
public class SquadDynamicModel : BaseModel<SquadDynamicVO>, ISquadDynamicModel, IContextDataModel<SquadDynamicVO>
{
    [Inject] public SquadDynamicsUpdatedSignal squadDynamicUpdated { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public IEmployerInstanceModel employerInstanceModel { get; set; } = null!;

    public SquadDynamicVO? Current { get; set; }

    public SquadDynamicVO CalculateMySquadDynamic()
    {
        var club = clubModel.MyClub;
        var squadDynamic = GetByClubId(club.id ?? throw new InvalidOperationException("The own club has no id"));
        return CalculateSquadDynamic(squadDynamic, club.id);
    }

    public SquadDynamicVO GetByClubId(ObjectId clubId) => GetById(clubId)!;

    public void Invalidate(ClubVO? club)
    {
        if (club?.id is not { } id) return;
        Invalidate(GetById(id));
    }

    public void Invalidate(SquadDynamicVO? squadDynamic)
    {
        if (squadDynamic == null) return;
        // With the stamps empty, the reuse check in LoadSquadDynamicsCommand fails and the next
        // load of another club goes to the backend.
        squadDynamic.updateTimeStamp = null;
        squadDynamic.readTimeMs = null;
        // Recomputed before the dispatch so that listeners read the new values. If the calculation
        // throws, for instance without a configuration, nothing is dispatched.
        if (ReferenceEquals(squadDynamic, Current) && squadDynamic.id is { } id) CalculateSquadDynamic(squadDynamic, id);
        squadDynamicUpdated.Dispatch(squadDynamic);
    }

    private SquadDynamicVO CalculateSquadDynamic(SquadDynamicVO squadDynamic, ObjectId clubId)
    {
        var configuration = configurationModel.SquadDynamicConfiguration
                            ?? throw new InvalidOperationException("No squad dynamic configuration is loaded");
        // The club id decides which players count as its own youth players.
        var players = fieldPlayerModel.GetByClubId(clubId).Select(p => SquadDynamicPlayer.From(p, clubId)).ToList();
        return SquadDynamicCalculation.For(configuration).Calculate(squadDynamic, players, employerInstanceModel.GetAll().Count, fieldPlayerModel.CalculatePreciseAge);
    }
}
