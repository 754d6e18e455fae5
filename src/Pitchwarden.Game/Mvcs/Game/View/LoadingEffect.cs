/*
 * Finds or creates a spinner under a parent object, hands it the tile to block and starts it. New
 * spinners are spawned from the pool with a template that is resolved on first use and kept in a
 * static field.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Puts the shared loading spinner onto a screen part while something loads; spinners come from the pool.</summary>
public static class LoadingEffect
{
    public const string TemplatePath = "Prefabs/ui/LoadingEffect";

    private static Prefab? _template;

    public static SpinnerFeature StartLoading(GameObject parent) => StartLoading(parent, null, Vector3.Zero);

    public static SpinnerFeature StartLoading(GameObject parent, GameObject? blockedTile) => StartLoading(parent, blockedTile, Vector3.Zero);

    public static SpinnerFeature StartLoading(GameObject parent, GameObject? blockedTile, Vector3 scale)
    {
        // Inactive children count too, so a parent gets no second spinner. One that is found keeps
        // its position and scale; the scale argument matters only for a new one.
        var spinner = parent.GetComponentInChildren<SpinnerFeature>(includeInactive: true);
        if (spinner == null)
        {
            var go = ObjectPool.Spawn(Template(), true);
            go.SetParent(parent);
            var t = UiTransform.Of(go);
            t.LocalPosition = Vector2.Zero;
            // A zero scale stands for full size, which is what the shorter overloads rely on.
            var s = scale == Vector3.Zero ? Vector3.One : scale;
            t.LocalScale = new Vector2(s.X, s.Y);
            spinner = go.GetComponent<SpinnerFeature>() ?? go.AddComponent(new SpinnerFeature());
        }
        spinner.blockedTile = blockedTile;
        spinner.StartLoading();
        return spinner;
    }

    /// <summary>The spinner template, loaded once; the shell's own spinner serves until a screen brings another.</summary>
    private static Prefab Template()
    {
        // The kept template serves only while it is alive and its path is still registered;
        // otherwise it is loaded again, with BuildSpinner registered first if the path has no
        // entry.
        if (_template is { IsDestroyed: false } && Prefabs.IsRegistered(TemplatePath)) return _template;
        if (!Prefabs.IsRegistered(TemplatePath)) Prefabs.Register(TemplatePath, BuildSpinner);
        return _template = Prefabs.Load(TemplatePath)!;
    }

    private static GameObject BuildSpinner()
    {
        var go = new GameObject("LoadingEffect");
        go.AddComponent(new UiSprite { SpriteName = "spinner", Color = Theme.Highlight, Width = 48, Height = 48, Depth = 50 });
        go.AddComponent(new SpinnerFeature());
        return go;
    }
}
