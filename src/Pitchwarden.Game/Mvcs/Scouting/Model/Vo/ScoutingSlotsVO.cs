namespace Pitchwarden.Game.Mvcs.Scouting.Model.Vo;

/// <summary>The scouting slots: how many may run at once, and the latest scouting of each player.</summary>
public class ScoutingSlotsVO
{
    public int maxAvailableSlots;
    public List<FieldPlayerScoutingInstanceVO> scoutings = new();
}
