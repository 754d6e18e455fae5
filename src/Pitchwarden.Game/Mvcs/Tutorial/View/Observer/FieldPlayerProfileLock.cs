using System.Collections;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Keeps the player profile's buttons off while a selection step runs: the manager picks players in the list but
/// cannot act on them. What it switched off it switches on again.
/// </summary>
public class FieldPlayerProfileLock
{
    public readonly List<UiCollider> disabledColliders = new();
    private Behaviour? view;
    private Routine? buttonDisabler;

    /// <summary>Locks the profile in the scene now; false when there is none.</summary>
    public bool Apply()
    {
        var profile = GameObject.FindObjectOfType<FieldPlayerProfileView>();
        if (profile == null) return false;
        foreach (var c in profile.GameObject.GetComponentsInChildren<UiCollider>(true))
        {
            if (!c.Enabled || disabledColliders.Contains(c)) continue;
            c.Enabled = false;
            disabledColliders.Add(c);
        }
        return true;
    }

    /// <summary>Runs the routine on the view: <paramref name="before"/> first, then the lock again every frame.</summary>
    public void Start(Behaviour view, IEnumerator before)
    {
        this.view = view;
        buttonDisabler = view.IsDestroyed ? null : view.StartRoutine(Run(before));
    }

    private IEnumerator Run(IEnumerator before)
    {
        while (before.MoveNext()) yield return before.Current;
        while (true)
        {
            foreach (var c in disabledColliders) if (!c.IsDestroyed) c.Enabled = false;
            yield return null;
        }
    }

    public void Release()
    {
        try { view?.StopRoutine(buttonDisabler); }
        catch (Exception) { /* the view may be gone with its scene */ }
        buttonDisabler = null;
        view = null;
        foreach (var c in disabledColliders) if (!c.IsDestroyed) c.Enabled = true;
        disabledColliders.Clear();
    }
}
