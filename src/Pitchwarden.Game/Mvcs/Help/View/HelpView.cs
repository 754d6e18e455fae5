/*
 * Switches a help spot between its help button and its optional default icon, and passes clicks on
 * as a signal carrying the spot's two text keys. When the button turns out to be gone, showing or
 * hiding cleans up through OnGone and rethrows, so that the caller can drop the spot.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Help.View;

/// <summary>A help spot: its button shows only in help mode (in place of a default icon) and opens this spot's help.</summary>
public class HelpView : Platform.Mvcs.View
{
    public GameObject? defaultIcon;
    public UiButton? helpButton;
    public string helpHeader = "";
    public string helpContent = "";
    public readonly Signal<string, string> helpActivatedSignal = new();

    protected override void Awake()
    {
        // A button assigned before Awake is kept; otherwise the first one found among the children
        // is used.
        helpButton ??= GameObject.GetComponentInChildren<UiButton>(true);
        helpButton?.GameObject.SetActive(false);
        helpButton?.AddOnClick(OnShowHelp);
        base.Awake();
    }

    public void ShowHelp()
    {
        try
        {
            // Require runs before the icon is touched, so a missing button leaves the default icon
            // showing.
            Require(helpButton).GameObject.SetActive(true);
            defaultIcon?.SetActive(false);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            OnGone();
            throw;
        }
    }

    public void HideHelp()
    {
        try
        {
            Require(helpButton).GameObject.SetActive(false);
            defaultIcon?.SetActive(true);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            Log.Error("Failed to show help " + GameObject.Name);
            OnGone();
            throw;
        }
    }

    public void OnShowHelp() => helpActivatedSignal.Dispatch(helpHeader, helpContent);

    // the spot's objects are gone: its button forgets its handlers, the view goes with its object
    private void OnGone()
    {
        // If clearing the handlers fails as well, the whole spot object is destroyed and this
        // newer exception reaches the caller instead of the first one.
        try { helpButton?.ClearOnClick(); }
        catch (Exception)
        {
            GameObject.Destroy(GameObject);
            throw;
        }
    }

    private static UiButton Require(UiButton? button) =>
        button is { IsDestroyed: false } b && !b.GameObject.IsDestroyed ? b : throw new InvalidOperationException("The help button is gone");
}
