using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Impl;

public class LineupModel : BaseModel<LineupVO>, ILineupModel
{
    public const int ANONYMOUS_FP_STRENGTH = 35;
    public const int ANONYMOUS_FP_AGE = 17;
}
