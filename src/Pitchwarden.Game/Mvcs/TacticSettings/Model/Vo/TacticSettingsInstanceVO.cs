using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;

/// <summary>A club's tactic choices for a match.</summary>
public class TacticSettingsInstanceVO : BaseVO
{
    public ClubVO? club;
    public MatchVO? match;
    /// <summary>Setting id to the chosen option (an object of that setting's options); iterated in insertion order.</summary>
    public Dictionary<ObjectId, TacticOptionVO> settings = new();
    public bool isSnapShot;
}
