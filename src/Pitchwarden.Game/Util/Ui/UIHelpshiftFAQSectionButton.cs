/*
 * Opens the section in sectionId with the inherited configMap, or only logs a warning when the id
 * is empty.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Opens one FAQ section.</summary>
public sealed class UIHelpshiftFAQSectionButton : AbstractUIHelpshiftButton
{
    public string sectionId = "";
    public bool autoTrigger;

    protected override bool ReactsToOwnPress => autoTrigger;

    public override void ShowHelpAction()
    {
        if (string.IsNullOrEmpty(sectionId)) Log.Warning("Cannot show empty FAQ sectionID");
        else HelpShiftWrapper.ShowFAQSection(sectionId, configMap);
    }

    /// <summary>
    /// An empty sectionId gives just "#".
    /// </summary>
    public override string GetHelpId() => "#" + sectionId;
}
