/*
 * Shows the club's name in capitals, in its secondary logo colour, on a text mesh of the same
 * object. Setting Data and waking up both end in Show, so the club may come before or after the
 * mesh.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>The club's name in 3D letters over the stadium's entrance; repainted with the club's colours.</summary>
public class ClubNameSign3D : Platform.Engine.Behaviour, IRenderer<ClubVO>
{
    public const string DefaultText = "PITCHWARDEN ARENA";

    public int fontSize = 48;
    public float characterSize = 1;
    private ClubVO? _club;
    private TextMesh3D? _text;

    public ClubVO? Data
    {
        get => _club;
        set
        {
            _club = value;
            Show();
        }
    }

    protected override void Awake()
    {
        _text = GetComponent<TextMesh3D>() ?? GameObject.AddComponent(new TextMesh3D());
        _text.fontSize = fontSize;
        _text.characterSize = characterSize;
        Show();
    }

    private void Show()
    {
        // Data can be set before Awake has found the mesh; the club is kept and Awake paints it
        // then.
        if (_text == null) return;
        var name = _club?.name;
        _text.text = string.IsNullOrWhiteSpace(name) ? DefaultText : name.ToUpperInvariant();
        _text.color = _club?.secondaryLogoColor ?? Rgba.White;
    }
}
