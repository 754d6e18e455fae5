using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>Hands the own club to every club-colour renderer inside the 3D city.</summary>
public class ClubColorBuildingView : Platform.Mvcs.View
{
    public GameObject? roravoEnvironment;
    public bool isStarted;
    public IRenderer<ClubVO>[] renderers = [];
    public ClubVO? club;

    protected override void Start()
    {
        if (club != null) Repaint();
        isStarted = true;
    }

    public void SetClub(ClubVO? value)
    {
        club = value;
        if (isStarted) Repaint();
    }

    /// <summary>Collects the renderers below the environment, inactive ones too, and paints them last found first.</summary>
    public void Repaint()
    {
        var root = roravoEnvironment ?? GameObject;
        renderers = root.GetComponentsInChildren<IRenderer<ClubVO>>(includeInactive: true).ToArray();
        for (var i = renderers.Length - 1; i >= 0; i--) renderers[i].Data = club;
    }
}
