using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>
/// A flat jersey of three layers: the shirt, its pattern and the trim, each tinted with one club colour. The jersey's
/// texture name picks the pattern; only names of the catalogue are drawn, any other shows a plain shirt.
/// </summary>
public class ClubJerseyRenderer : Behaviour
{
    public string textureName = "";
    public UiSprite? shirt;
    public UiSprite? pattern;
    public UiSprite? trim;

    public void SetTexture(string name)
    {
        textureName = name;
        if (pattern != null) pattern.SpriteName = ClubSetupIcons.PatternSprite(ClubSetupCatalogue.IsJersey(name) ? name : ClubSetupCatalogue.Jerseys[0]);
    }

    /// <summary>
    /// The jersey material's three colour slots: "_PrimaryColor" paints the pattern, "_SecondaryColor" the shirt,
    /// "_ThirdColor" the trim. The set-up fills them with the club's third, primary and secondary colour.
    /// </summary>
    public void SetMaterialColors(Rgba primarySlot, Rgba secondarySlot, Rgba thirdSlot)
    {
        if (pattern != null) pattern.Color = primarySlot;
        if (shirt != null) shirt.Color = secondarySlot;
        if (trim != null) trim.Color = thirdSlot;
    }

    /// <summary>The club's colours on the jersey, as the 3D player wears them.</summary>
    public void SetClubColors(Rgba primary, Rgba secondary, Rgba third) => SetMaterialColors(third, primary, secondary);
}
