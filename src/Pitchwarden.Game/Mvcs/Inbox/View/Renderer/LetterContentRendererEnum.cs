/*
 * Names the body renderers by number: a LetterRendererMappingValue chooses a kind, and
 * LetterContentRendererMappingSetup finds the renderer object bound to it.
 */
namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The kinds of body renderer a letter type maps to.</summary>
public enum LetterContentRendererEnum
{
    /// <summary>
    /// As zero, this is what a LetterContentRendererMapping holds until its kind is set; a
    /// LetterRendererMappingValue starts from LetterTypeContentRenderer instead.
    /// </summary>
    NullContentRenderer = 0,
    BudgetDeficitWarningContentRenderer = 1,
    CustomMessageContentRenderer = 2,
    FanReportLeagueStartContentRenderer = 3,
    FieldPlayerConsiderContractExtensionContentRenderer = 4,
    FieldPlayerEventInitContentRenderer = 5,
    FieldPlayerEventSuccessFailureContentRenderer = 6,
    FieldPlayerFewParticipationsMergedContentRenderer = 7,
    FieldPlayerForceSoldContentRenderer = 8,
    FieldPlayerLeaveClubContentRenderer = 9,
    FieldPlayerStateContentRenderer = 10,
    LetterTypeContentRenderer = 11,
    LoanFieldPlayerContentRenderer = 12,
    NegotiationContentRenderer = 13,
    NegotiationRejectedContentRenderer = 14,
    TournamentContentRenderer = 15,
}
