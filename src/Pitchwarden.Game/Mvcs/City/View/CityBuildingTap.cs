using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// A building's touch target in the city. Until the building objects arrive, a tap only flies the camera there
/// (no building screen opens).
/// </summary>
public class CityBuildingTap : Behaviour, IPointerClick3D
{
    public CityView? cityView;
    public GameObject? target;

    public void OnPointerClick3D()
    {
        var view = cityView ?? CityView.Instance;
        view?.FadeToBuilding(target ?? GameObject, true);
    }
}
