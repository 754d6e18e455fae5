using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>A card a field player received in a match, and the matches it suspends him for.</summary>
public class CardVO
{
    public CardTypes cardType;
    public MatchVO? match;
    public List<MatchVO>? suspendedMatches;
}
