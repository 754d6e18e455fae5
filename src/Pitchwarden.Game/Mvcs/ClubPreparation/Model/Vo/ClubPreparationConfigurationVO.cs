namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;

/// <summary>The feature's settings.</summary>
public class ClubPreparationConfigurationVO
{
    /// <summary>ms before the next match's pre-match screens from which the preparation tile is closed.</summary>
    public int preMatchLockedInterval;
    /// <summary>Carried only: the price shown and charged is the instance's own.</summary>
    public int prematureFinishCost;
    /// <summary>Once a finished instance has used this many slots, nothing more can be started.</summary>
    public int maxSlotCount;
}
