namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>What the live-match screen is opened with.</summary>
public class LiveMatchSetup
{
    public bool useFullScreen;
    public MatchVO? match;
    public string? previousSubScreen;
}
