using Pitchwarden.Game.Mvcs.Club.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

/// <summary>One group of a cup: its number (its slot in the cup's groups) and its clubs in record order.</summary>
public class TournamentGroupVO
{
    public int index;
    public List<ClubVO?> clubs = new();
}
