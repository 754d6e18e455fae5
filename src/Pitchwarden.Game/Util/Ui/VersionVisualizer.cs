/*
 * Start writes the version text once, searching the object's children for a label only when none
 * was linked beforehand.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Shows "V. " and the application's version.</summary>
public sealed class VersionVisualizer : Behaviour
{
    public UiLabel? versionLabel;

    protected override void Start()
    {
        versionLabel ??= GameObject.GetComponentInChildren<UiLabel>(true);
        if (versionLabel != null) versionLabel.Text = "V. " + DeviceInfo.AppVersion;
    }
}
