/*
 * Creates the shared 3D character on first demand and hands out its modifier, components and
 * cameras through static methods. These go through the current factory, the one whose Awake ran
 * last, and return null while there is none. Asking for a camera also changes the scene, since it
 * leaves only that camera active.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>Owns the one 3D character of the scene and its cameras; portraits and previews borrow it.</summary>
public sealed class FieldPlayer3dFactory : Behaviour
{
    private static FieldPlayer3dFactory? _instance;
    /// <summary>
    /// Static copies of the instance settings below; each Awake overwrites them with its own cam
    /// and, if set, secondCam.
    /// </summary>
    public static string camName = FootballerCharacter3D.CameraCloseUp;
    public static string secondCamName = FootballerCharacter3D.CameraCloseUpTraining;

    public string cam = FootballerCharacter3D.CameraCloseUp;
    public string? secondCam = FootballerCharacter3D.CameraCloseUpTraining;
    private FootballerCharacter3D? fieldPlayerInstance;

    public static FieldPlayer3dFactory? Current => _instance;

    /// <summary>Gives the scene of this object a character factory when it has none yet.</summary>
    public static void EnsureIn(GameObject anywhere)
    {
        if (_instance == null) anywhere.Root.AddComponent<FieldPlayer3dFactory>();
    }

    protected override void Awake()
    {
        camName = cam;
        if (secondCam != null) secondCamName = secondCam;
        // A new factory takes over from the earlier one, whose character is hidden so that two are
        // not seen together. It is not destroyed here; its own factory does that in OnDestroy.
        _instance?.fieldPlayerInstance?.GameObject.SetActive(false);
        _instance = this;
    }

    protected override void OnDestroy()
    {
        // Only the current factory clears the reference, so an older one destroyed later does not
        // remove its successor.
        if (_instance == this) _instance = null;
        if (fieldPlayerInstance != null) GameObject.Destroy(fieldPlayerInstance.GameObject);
        fieldPlayerInstance = null;
    }

    /// <summary>
    /// Created at the first access, so a factory nobody asks costs no character.
    /// </summary>
    private FootballerCharacter3D Character => fieldPlayerInstance ??= FootballerCharacter3D.Create();

    public static FootballerCharacter3D? GetCharacter() => _instance?.Character;

    public static FieldPlayer3dModifier? GetModifier() => _instance?.Character.Modifier;

    public static T? GetInstanceComponent<T>() where T : class => _instance?.Character.GameObject.GetComponentInChildren<T>(true);

    public static Camera3D? GetCamera() => GetCamera(camName);

    public static Camera3D? Get2ndCamera() => GetCamera(secondCamName);

    /// <summary>The named camera of the character, made the only one shown.</summary>
    public static Camera3D? GetCamera(string name)
    {
        var c = _instance?.Character;
        if (c == null) return null;
        // The others are switched off before the lookup: an unknown name returns null and leaves
        // the character without an active camera.
        foreach (var cam in c.GameObject.GetComponentsInChildren<Camera3D>())
            if (cam.GameObject.ActiveSelf) cam.GameObject.SetActive(false);
        var found = c.Camera(name);
        found?.GameObject.SetActive(true);
        return found;
    }
}
