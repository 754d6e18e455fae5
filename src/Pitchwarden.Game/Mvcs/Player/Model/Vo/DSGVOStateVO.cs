namespace Pitchwarden.Game.Mvcs.Player.Model.Vo;

/// <summary>The manager's data-protection consent as the backend recorded it.</summary>
public class DSGVOStateVO
{
    public bool accepted;
    /// <summary>The backend's time of the decision, Unix ms.</summary>
    public long? timeStamp;
}
