using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;

/// <summary>A tactic setting of the catalogue ("side", "passing", ...); the id is its key.</summary>
public class TacticSettingVO : BaseVO
{
    public string? locaKey;
    public List<TacticOptionVO> options = new();
}
