/*
 * Opens the FAQs with the inherited configMap and answers with a fixed help id.
 */
namespace Pitchwarden.Game.Util.Ui;

/// <summary>Opens all FAQs.</summary>
public sealed class UIHelpshiftCompleteFAQButton : AbstractUIHelpshiftButton
{
    public override void ShowHelpAction() => HelpShiftWrapper.ShowFAQs(configMap);

    public override string GetHelpId() => "complete";
}
