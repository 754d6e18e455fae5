/*
 * Passes the number of youth players to the tile's label, on every assignment of Data and once on
 * Awake.
 */
using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The youth-academy tile: the number of youth players.</summary>
public class YouthAcademyPreviewView : AbstractPreviewView<List<YouthPlayerVO>>
{
    public List<YouthPlayerVO>? _data;

    public override List<YouthPlayerVO>? Data
    {
        get => _data;
        set
        {
            _data = value;
            Redraw();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // Draws whatever Data holds by now; with no list yet the label gets 0.
        Redraw();
    }

    private void Redraw() => label?.LocalizeParameters([_data?.Count ?? 0]);
}
