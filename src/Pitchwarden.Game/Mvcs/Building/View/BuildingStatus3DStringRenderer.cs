using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>A 3D text of a status sign with its shadow behind it.</summary>
public class BuildingStatus3DStringRenderer : Behaviour
{
    public TextMesh3D? foregroundText;
    public TextMesh3D? backgroundText;
    private string? _data;

    public string? Data
    {
        get => _data;
        set
        {
            if (foregroundText == null || backgroundText == null) return;
            _data = value;
            foregroundText.text = backgroundText.text = value ?? "";
        }
    }
}
