using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>A colour-set option of the club set-up screen with its logo option and stadium colour.</summary>
public class ColorLogoEntry
{
    public GameObject? color;
    public GameObject? logo;
    public Rgba stadium;
}
