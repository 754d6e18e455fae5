using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>
/// Paints its object's mesh in one of a club's colours. It works on the renderer's own materials, so the colour
/// never reaches geometry that shares a material.
/// </summary>
public class ClubColorMeshRenderer : Behaviour, IRenderer<ClubVO>
{
    public enum ClubLogoColor
    {
        primaryLogoColor = 1,
        secondaryLogoColor = 2,
        tertiaryLogoColor = 3,
    }

    public Rgba defaultColor = Rgba.White;
    public ClubLogoColor logoColor = ClubLogoColor.primaryLogoColor;
    private MeshRenderer? _meshRenderer;
    private ClubVO? club;
    private bool _painted;

    // Before any club reaches it the mesh shows its default colour, not the white of a fresh material.
    protected override void Start()
    {
        if (!_painted) Paint(ChooseColor(club));
    }

    public ClubVO? Data
    {
        get => club;
        set
        {
            club = value;
            Paint(ChooseColor(value));
        }
    }

    /// <summary>The colour this mesh shows for a club: the chosen club colour, or the default when it has none.</summary>
    public Rgba ChooseColor(ClubVO? c)
    {
        if (c == null) return defaultColor;
        var chosen = logoColor switch
        {
            ClubLogoColor.primaryLogoColor => c.primaryLogoColor,
            ClubLogoColor.secondaryLogoColor => c.secondaryLogoColor,
            ClubLogoColor.tertiaryLogoColor => c.tertiaryLogoColor,
            _ => null,
        };
        return chosen ?? defaultColor;
    }

    private void Paint(Rgba colour)
    {
        _painted = true;
        _meshRenderer ??= GetComponent<MeshRenderer>();
        if (_meshRenderer == null) return;
        foreach (var m in _meshRenderer.Materials) m.Color = colour;
    }
}
