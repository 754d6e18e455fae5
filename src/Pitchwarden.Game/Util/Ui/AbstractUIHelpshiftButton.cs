using System.Collections;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>A button that opens a help-desk screen, shows a spinner on itself and ignores presses for a while.</summary>
public abstract class AbstractUIHelpshiftButton : Behaviour
{
    public const float SpinnerScale = 50f;

    public int blockingTime = 5;
    public bool isBlocked;
    public SpinnerFeature? spinner;
    private Dictionary<string, object?> _configMap = new();

    public IDictionary<string, object?> configMap => _configMap;

    protected override void Awake()
    {
        _configMap = new Dictionary<string, object?>();
        var button = GetComponent<UiButton>();
        if (button != null && ReactsToOwnPress) button.AddOnClick(ShowHelp);
    }

    protected virtual bool ReactsToOwnPress => true;

    public abstract void ShowHelpAction();

    public abstract string GetHelpId();

    public void ShowHelp()
    {
        if (isBlocked) return;
        spinner = StartSpinner();
        ShowHelpAction();
        StartRoutine(Block());
    }

    private IEnumerator Block()
    {
        isBlocked = true;
        yield return new WaitForSeconds(blockingTime);
        if (spinner is { IsDestroyed: false }) spinner.FinishLoading();
        isBlocked = false;
    }

    // A 2D spinner on the button until the shared loading effect exists; it is a child, so it goes with the button.
    private SpinnerFeature StartSpinner()
    {
        if (spinner is { IsDestroyed: false })
        {
            spinner.StartLoading();
            return spinner;
        }
        var go = new GameObject("Spinner", GameObject);
        UiTransform.Of(go).LocalScale = new System.Numerics.Vector2(SpinnerScale / 100f);
        go.AddComponent(new UiSpinnerWheel { Size = new System.Numerics.Vector2(48, 48), Depth = 50 });
        var feature = go.AddComponent(new SpinnerFeature());
        feature.StartLoading();
        return feature;
    }
}
