using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

/// <summary>One cup tournament; its fields arrive with the competitions feature.</summary>
public class TournamentVO : BaseVO
{
    public TournamentType type;
    public bool isStarted;
    public bool isFinished;
}
