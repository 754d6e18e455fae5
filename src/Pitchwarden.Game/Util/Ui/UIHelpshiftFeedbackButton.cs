/*
 * Opens the support conversation without handing over configMap, and answers with a fixed help id.
 */
namespace Pitchwarden.Game.Util.Ui;

/// <summary>Opens the conversation with support.</summary>
public sealed class UIHelpshiftFeedbackButton : AbstractUIHelpshiftButton
{
    public override void ShowHelpAction() => HelpShiftWrapper.ShowConversation();

    public override string GetHelpId() => "feedback";
}
