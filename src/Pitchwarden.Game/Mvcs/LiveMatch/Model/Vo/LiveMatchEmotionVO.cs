namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>A reaction one manager sends the other during a live match.</summary>
public class LiveMatchEmotionVO
{
    public string? emotion;
    public string? receiverId;
    public string? senderId;
}
