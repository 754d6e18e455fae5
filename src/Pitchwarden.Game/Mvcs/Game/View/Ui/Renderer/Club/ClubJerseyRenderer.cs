using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;

/// <summary>Marks a jersey choice with its texture name, for the club setup's jersey chooser.</summary>
public class ClubJerseyRenderer : Behaviour
{
    public string textureName = "";
}
