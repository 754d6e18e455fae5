namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>A final score a cup match must not end with.</summary>
public class TournamentExcludeResultVO
{
    public int home;
    public int guest;
}
