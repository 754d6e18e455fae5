using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

/// <summary>A club's squad-dynamic values; the id is the club's id.</summary>
public class SquadDynamicVO : BaseVO
{
    public List<SquadDynamicPropertyVO> properties = new();
    /// <summary>The keys the screens show and the match bonus counts.</summary>
    public List<string> renderableKeys = new()
    {
        "age", "competition", "teamplay", "leadership", "morale", "employees", "youthplayers", "legendary", "captain",
    };
    /// <summary>Read from a match snapshot; no model holds it.</summary>
    public bool isSnapshot;
    /// <summary>
    /// Game-clock milliseconds of the last backend read, exact: the single-precision stamp only resolves about two
    /// minutes, too coarse for the one-minute reuse window.
    /// </summary>
    public long? readTimeMs;
}
