using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;

/// <summary>Every club's squad dynamic by club id; the own club's is computed here, the others come from the backend.</summary>
/// <remarks>
/// Waiting for their features, all in this list:
/// <list type="bullet">
/// <item>Invalidate(club) after a match is finished (the home club, and the guest club unless it was a friendly), after
/// a legend item, a trait item or "tactic_skill_18" is applied to a player (his club), after a contract that brings a
/// player to the own club is signed and after a youth player is bought (own club).</item>
/// <item>The home screen's context maps SquadDynamicPreviewView to SquadDynamicPreviewMediator and shows the tile;
/// until it exists the game context maps it and the start page shows the tile (SquadDynamicTileSlot).</item>
/// <item>The server's match snapshot fills each club's "squadDynamic" with SquadDynamicRecords.For(club, now, true).</item>
/// </list>
/// </remarks>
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
