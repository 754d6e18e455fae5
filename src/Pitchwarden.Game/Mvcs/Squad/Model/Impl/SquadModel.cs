/*
 * Keeps squad records by club id and changes their player lists, announcing joins and departures
 * through SquadUpdatedSignal. The records sit in the dictionary of BaseModel, while MySquad is a
 * separate reference, set from outside, to the manager's own one. A training camp changes the
 * players of MySquad without a signal from here.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.Model.Impl;

public class SquadModel : BaseModel<SquadVO>, ISquadModel
{
    [Inject] public SquadUpdatedSignal squadUpdatedSignal { get; set; } = null!;

    public SquadVO? MySquad { get; set; }

    public void Add(List<FieldPlayerVO> squad, ObjectId clubId)
    {
        // The club's record must already be in the model; a missing one would throw on the next
        // line.
        var record = GetById(clubId)!;
        record.fieldPlayers = squad;
        Add(record);
    }

    public void AddToSquad(FieldPlayerVO fieldPlayer, SquadVO squad)
    {
        // a squad not loaded yet (a player joined a club only looked up so far) starts its list here
        squad.fieldPlayers ??= new List<FieldPlayerVO>();
        if (squad.fieldPlayers.Contains(fieldPlayer)) return;
        squad.fieldPlayers.Add(fieldPlayer);
        squadUpdatedSignal.Dispatch(squad);
    }

    public void RemoveFromSquad(FieldPlayerVO fieldPlayer, SquadVO squad)
    {
        squad.fieldPlayers?.Remove(fieldPlayer);
        squadUpdatedSignal.Dispatch(squad);
    }

    public int CalculateFixedSquadSize(SquadVO squad)
    {
        if (squad.fieldPlayers == null) return 0;
        var now = GameTimer.Now;
        // Players without an end time count, and so do those whose offer has run out: with now at
        // 1000, an end of 999 counts, while 1000 is still on the market.
        return squad.fieldPlayers.Count(p => p.onTransferListEndTimeStamp is not { } end || end < now);
    }

    public SquadVO? GetSquadByFieldPlayer(FieldPlayerVO fieldPlayer)
    {
        // Matches by id, so a different object for the same player is found too.
        foreach (var squad in _idDict.Values)
            if (squad.fieldPlayers?.Any(p => p.id == fieldPlayer.id) == true) return squad;
        return null;
    }

    public void ApplyTrainingsCamp(TrainingsCampVO camp)
    {
        if (MySquad?.fieldPlayers is not { } players) return;
        foreach (var player in players)
        {
            player.moral = Math.Clamp(player.moral + camp.moral, 0f, FieldPlayerVO.MAX_MORAL);
            player.form = Math.Clamp(player.form + camp.form, 0f, FieldPlayerVO.MAX_FORM);
            // An injured player's freshness stays as it is, though his morale and form still
            // change.
            if (!player.isInjured) player.freshnes = Math.Clamp(player.freshnes + camp.freshnes, 0f, FieldPlayerVO.MAX_FRESHNES);
        }
    }
}
