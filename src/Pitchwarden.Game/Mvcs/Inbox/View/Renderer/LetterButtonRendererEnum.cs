/*
 * Names the button renderers by number, so that a LetterRendererMappingValue can choose a kind and
 * LetterButtonRendererMappingSetup can find the renderer object bound to it.
 */
namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The kinds of action-button renderer a letter type maps to.</summary>
public enum LetterButtonRendererEnum
{
    NullButtonRenderer = 0,
    AcceptLoanOfferButtonRenderer = 1,
    ClubNegotiationButtonRenderer = 2,
    CreateYouthPlayerButtonRenderer = 3,
    FieldPlayerStateButtonRenderer = 4,
    LeagueFinishedButtonRenderer = 5,
    RewardButtonRenderer = 6,
    NegotiationButtonRenderer = 7,
    NpuOfferButtonRenderer = 8,
    ResetMyTutorialButtonRenderer = 9,
    ShopToRemoveAdsButtonRenderer = 10,
}
