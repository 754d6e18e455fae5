using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Staff.Model.Vo;

/// <summary>A hired staff member: who hired whom, and when the contract runs (ms since 1970, server clock).</summary>
public class EmployerInstanceVO : BaseVO
{
    public PlayerVO? player;
    public EmployerVO? employer;
    public long startTime;
    public long endTime;
    public EmployerPropertyVO? properties;
}
