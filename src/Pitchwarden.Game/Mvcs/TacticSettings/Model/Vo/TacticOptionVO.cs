using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;

/// <summary>One option of a tactic setting.</summary>
public class TacticOptionVO
{
    public ClubPreparationOption requiredClubPreparationEffect;
    /// <summary>Below 1 the option has no requirement.</summary>
    public int requiredEffectAmount;
    public string? locaKey;
    public string? spriteName;
    public ClubTacticOptionName name;

    public override string ToString() => $"[TacticOptionVO]: locaKey: {locaKey} name: {name}";
}
