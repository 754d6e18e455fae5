using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Api;

/// <summary>
/// The lineups known to the client, one shared instance per lineup id, and the one place where a lineup is edited.
/// Every edit keeps the players' position and role in line with the lineup and announces itself.
/// </summary>
public interface ILineupModel : IModel<LineupVO>
{
    /// <summary>Null for a null club or a club without a lineup here.</summary>
    LineupVO? GetLineupByClub(ClubVO? club);

    void AddFieldPlayerToSlot(FieldPlayerVO fieldPlayer, int slotIndex);

    /// <param name="slotIndex">The bench place, 0 to 4.</param>
    void AddFieldPlayerToBench(FieldPlayerVO fieldPlayer, int slotIndex);

    /// <returns>Whether the role was given.</returns>
    bool AddFieldPlayerRole(FieldPlayerVO fieldPlayer, FieldPlayerRole role);

    /// <returns>The emptied slot index, -1 when the player was in no slot.</returns>
    int RemoveFieldPlayerFromSlot(FieldPlayerVO fieldPlayer);

    /// <returns>The emptied bench place, -1 when he was not on the bench.</returns>
    int RemoveFieldPlayerFromBench(FieldPlayerVO? fieldPlayer);

    /// <returns>The role taken away, null when he held none.</returns>
    FieldPlayerRole? RemoveFieldPlayerRole(FieldPlayerVO fieldPlayer);

    FieldPlayerPosition GetPositionByPlayer(FieldPlayerVO fieldPlayer);

    void ChangeFormation(LineupVO lineup, FormationVO formation);

    void RemoveAllFieldPlayers(ClubVO? club);

    /// <summary>Only for snapshots: every empty place gets an anonymous player, so a match always has eleven.</summary>
    void FillLineupWithAnonymousFieldplayers(LineupVO lineup);
}
