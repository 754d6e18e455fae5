namespace Pitchwarden.Game.Mvcs.Player.Model.Vo;

/// <summary>Whether the manager accepted the data-protection terms, and when (game-clock milliseconds).</summary>
public class DSGVOStateVO
{
    public bool accepted;
    public long? timeStamp;
}
