/*
 * Turns a card record into a new CardVO whose matches are looked up by id in the match model. A
 * record without "suspendedMatchIds" is rejected with an ArgumentException, and writing is not
 * supported.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A card a field player received: the match it was given in and the matches it suspends him for.</summary>
public class CardDeserializer : BaseDeserializer, IDeserializer<GSData, CardVO>
{
    protected readonly IMatchModel matchModel;

    public CardDeserializer(IMatchModel matchModel)
    {
        this.matchModel = matchModel;
    }

    public CardVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var card = new CardVO { match = matchModel.GetById(DeserializeId(data, "matchId")) };
        var suspended = data.GetList("suspendedMatchIds") ?? throw new ArgumentException("A card record needs \"suspendedMatchIds\"");
        card.suspendedMatches = new List<MatchVO>(suspended.Count);
        // An entry that is not a record is kept as null, so the list matches the record in length
        // and order: record, text, record gives match, null, match.
        foreach (var entry in suspended)
            card.suspendedMatches.Add(entry is GSData record ? matchModel.GetById(DeserializeId(record, "_id"))! : null!);
        DeserializeEnum(data, "cardType", ref card.cardType);
        return card;
    }

    public GSData Serialize(CardVO? obj) => throw ReadOnlyFormat();
}
