namespace Pitchwarden.Platform.Scene3D;

/// <summary>A component told when the pointer taps its object's collider in the 3D scene.</summary>
public interface IPointerClick3D
{
    void OnPointerClick3D();
}
