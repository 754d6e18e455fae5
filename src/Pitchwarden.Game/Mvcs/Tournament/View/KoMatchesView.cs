using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>One knock-out phase: a pairing cell per pairing number, or the final's one match.</summary>
public class KoMatchesView : Platform.Mvcs.View
{
    public TournamentPhase phase;
    public TournamentLegElementRenderer?[] groups = [];
    public TournamentMatchElementRenderer? final;
    /// <summary>Shown while the phase has no matches yet.</summary>
    public GameObject? emptyNote;
    public Func<ClubVO, bool>? playsOn;
    private Dictionary<int, List<MatchVO>>? _data;

    public Dictionary<int, List<MatchVO>>? Data
    {
        get => throw new NotImplementedException("A knock-out view only shows its pairings");
        set
        {
            if (value == null) return;
            _data = value;
            Render();
        }
    }

    private void Render()
    {
        if (_data == null) return;
        emptyNote?.SetActive(_data.Count == 0);
        if (phase == TournamentPhase.final2)
        {
            if (_data.Count == 0 || final == null) return;
            final.GameObject.SetActive(true);
            final.Data = _data.TryGetValue(0, out var legs) ? legs[0] : _data.Values.First()[0];
            return;
        }
        foreach (var (pairing, legs) in _data)
        {
            // a pairing number without a cell is left out, not drawn into another one
            if (pairing < 0 || pairing >= groups.Length || groups[pairing] is not { } cell)
            {
                Log.Error($"The {phase} pairing {pairing} has no cell among the view's {groups.Length}");
                continue;
            }
            cell.GameObject.SetActive(true);
            cell.playsOn = playsOn;
            cell.Data = legs;
        }
    }
}
