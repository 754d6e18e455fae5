/*
 * Gives access to the footballer character in the scene, its modifier and two of its cameras.
 * Instance attaches this component to the character on demand, and the other properties look up
 * their objects on first use and keep them. SetTarget and DestroyTarget manage one extra object
 * placed under the character or under parent.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>Finds the character template in the scene and hands out its detail and close-up cameras.</summary>
public sealed class Character3DSingleton : Behaviour
{
    public static class CameraNames
    {
        public const string cameraDetailViewName = "CameraFieldPlayerDetailView";
        public const string camerCloseUp = "CameraCloseUp";
    }

    private static Character3DSingleton? _instance;
    public GameObject? parent;
    public GameObject? target;
    private Camera3D? cameraDetailView;
    private Camera3D? cameraCloseUp;
    private FieldPlayer3dModifier? fieldPlayer3DModifier;

    public static Character3DSingleton? Instance
    {
        get
        {
            // The cached instance counts only while its object lives; after that the characters
            // are searched again.
            if (_instance is { GameObject.IsDestroyed: false }) return _instance;
            _instance = null;
            // The loop runs through all characters, giving each the component if it lacks one, and
            // the last becomes the instance. Without any character the result is null.
            foreach (var c in FootballerCharacter3D.All)
                _instance = c.GameObject.GetComponent<Character3DSingleton>() ?? c.GameObject.AddComponent<Character3DSingleton>();
            return _instance;
        }
    }

    public FieldPlayer3dModifier? FieldPlayer3DModifier
    {
        get => fieldPlayer3DModifier ??= GameObject.GetComponent<FootballerCharacter3D>()?.Modifier;
        set => fieldPlayer3DModifier = value;
    }

    public Camera3D? CameraDetailView => cameraDetailView ??= Last(CameraNames.cameraDetailViewName);
    public Camera3D? CameraCloseUp => cameraCloseUp ??= Last(CameraNames.camerCloseUp);

    /// <summary>
    /// Inactive cameras are searched too, and the last match wins. A miss returns null, which is
    /// not cached, so the next access searches again.
    /// </summary>
    private Camera3D? Last(string name) =>
        GameObject.GetComponentsInChildren<Camera3D>(true).LastOrDefault(c => c.GameObject.Name == name);

    public void SetTarget(GameObject t)
    {
        // Only the reference is replaced: an earlier target stays in the scene unless
        // DestroyTarget is called first.
        target = t;
        t.SetParent(parent ?? GameObject);
        Transform3D.Of(t).LocalScale = System.Numerics.Vector3.One;
    }

    public void DestroyTarget()
    {
        if (target != null) GameObject.Destroy(target);
        target = null;
    }
}
