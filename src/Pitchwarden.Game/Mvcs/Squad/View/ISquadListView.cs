using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Squad.View;

/// <summary>What the squad list's mediator needs of the field-player list view.</summary>
public interface ISquadListView
{
    /// <summary>A row was chosen.</summary>
    event Action<FieldPlayerVO>? FieldPlayerSelected;

    /// <summary>Back to the first column tab.</summary>
    void ResetLastSelectColumnName();
}
