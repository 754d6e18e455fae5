namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;

/// <summary>One effect of one club: its value when it was set; it decays from there down to <see cref="min"/>.</summary>
public class ClubPreparationOptionVO
{
    /// <summary>Game-clock milliseconds at which <see cref="value"/> was set; 0 when never set.</summary>
    public long updateTimestamp;
    public float value = 40;
    public float min = 40;
}
