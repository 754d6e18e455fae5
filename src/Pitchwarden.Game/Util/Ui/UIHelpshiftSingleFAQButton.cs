/*
 * Opens the entry in faqId with the inherited configMap, or only logs a warning when the id is
 * empty.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Opens one FAQ entry.</summary>
public sealed class UIHelpshiftSingleFAQButton : AbstractUIHelpshiftButton
{
    public string faqId = "";
    public bool autoTrigger;

    protected override bool ReactsToOwnPress => autoTrigger;

    public override void ShowHelpAction()
    {
        if (string.IsNullOrEmpty(faqId)) Log.Warning("Cannot show empty FAQ");
        else HelpShiftWrapper.ShowSingleFAQ(faqId, configMap);
    }

    /// <summary>
    /// An empty faqId gives just "#".
    /// </summary>
    public override string GetHelpId() => "#" + faqId;
}
