using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Rumor.View;

/// <summary>The home tile of rumours: the newest first, the empty cells filled with the default news.</summary>
public class RumorsNewsView : AbstractPreviewView<List<RumorVO>>
{
    public List<RumorsNewsRenderer> rumorNewsRenderer = new();
    private List<RumorVO>? _data;

    public override List<RumorVO>? Data
    {
        get => throw new NotImplementedException();
        set
        {
            _data = value;
            if (value == null) return;
            var shown = Fill(value, rumorNewsRenderer.Count);
            _data = shown;
            for (var i = 0; i < shown.Count && i < rumorNewsRenderer.Count; i++) rumorNewsRenderer[i].Data = shown[i];
        }
    }

    /// <summary>
    /// The rumours newest first (sorted in place); with fewer rumours than cells the default news fill the first
    /// cells, "roumor_default_1" onwards.
    /// </summary>
    public static List<RumorVO> Fill(List<RumorVO> rumors, int cells)
    {
        rumors.Sort((a, b) => b.ts.CompareTo(a.ts));
        if (cells <= rumors.Count) return rumors;
        var shown = Enumerable.Range(1, cells - rumors.Count).Select(i => new RumorVO { rumorType = RumorVO.DefaultPrefix + i }).ToList();
        shown.AddRange(rumors);
        return shown;
    }
}
