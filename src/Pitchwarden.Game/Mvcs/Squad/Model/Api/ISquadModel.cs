using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Squad.Model.Api;

/// <summary>The squads of every club the client has loaded, and the manager's own.</summary>
public interface ISquadModel : IModel<SquadVO>
{
    /// <summary>Puts the list (the list object itself) into the club's squad record; no signal.</summary>
    void Add(List<FieldPlayerVO> squad, ObjectId clubId);

    SquadVO? MySquad { get; set; }

    /// <summary>Appends the player unless the squad holds him; signals only when he was added.</summary>
    void AddToSquad(FieldPlayerVO fieldPlayer, SquadVO squad);

    /// <summary>Removes the player when present; signals in every case.</summary>
    void RemoveFromSquad(FieldPlayerVO fieldPlayer, SquadVO squad);

    /// <summary>The players not offered on the transfer market right now.</summary>
    int CalculateFixedSquadSize(SquadVO squad);

    SquadVO? GetSquadByFieldPlayer(FieldPlayerVO fieldPlayer);

    void ApplyTrainingsCamp(TrainingsCampVO camp);
}
