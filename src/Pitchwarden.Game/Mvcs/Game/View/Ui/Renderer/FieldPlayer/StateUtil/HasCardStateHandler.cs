/*
 * Looks through a player's received cards for one of the chosen type that still has suspended
 * matches; the cardType setter changes the type and the state key together.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>States "has_red_card", "has_yellow_card", "has_yellow_red_card": a card of the type that still suspends.</summary>
public class HasCardStateHandler : AbstractStateHandler
{
    private CardTypes _cardType;

    /// <summary>
    /// Goes through the property, not the field, so that lokaKey is built as well.
    /// </summary>
    public HasCardStateHandler() => cardType = CardTypes.red;

    public CardTypes cardType
    {
        get => _cardType;
        set
        {
            _cardType = value;
            lokaKey = "has_" + StringUtil.CamelCaseToUnderScore(value.ToString()).ToLowerInvariant() + "_card";
        }
    }

    /// <summary>
    /// A null player, a null card list or a card with no suspended matches left gives false.
    /// </summary>
    public override bool hasState(FieldPlayerVO? player) =>
        player?.receivedCards != null && player.receivedCards.Any(c => c.cardType == _cardType && c.suspendedMatches is { Count: > 0 });
}
