namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>Kind of match; a set of kinds, so a kind k is in mask m when (k &amp; m) == k.</summary>
[Flags]
public enum MatchType
{
    none = 0,
    friendly = 1,
    league = 2,
    tournament = 4,
    notFriendly = 6,
    all = 7,
}
