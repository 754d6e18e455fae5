using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;

/// <summary>Every club's squad dynamic by club id; the own club's is computed here, the others come from the backend.</summary>
public interface ISquadDynamicModel : IModel<SquadDynamicVO>
{
    /// <summary>The own club's squad dynamic, once delivered.</summary>
    SquadDynamicVO? Current { get; set; }

    /// <summary>Computes the own club's shared instance in place; without a configuration it throws.</summary>
    SquadDynamicVO CalculateMySquadDynamic();

    SquadDynamicVO GetByClubId(ObjectId clubId);

    void Invalidate(ClubVO? club);

    /// <summary>Empties the stamp (so it is asked for again), recomputes it when it is the own one, announces it.</summary>
    void Invalidate(SquadDynamicVO? squadDynamic);
}
