/*
 * Selects between normal and bold for text in the 3D scene.
 */
namespace Pitchwarden.Platform.Scene3D;

public enum FontStyle3D
{
    Normal,
    Bold,
}
