using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>
/// A training's effect by how close a player is to his potential: full <c>factor</c> (percent) up to <c>from</c>,
/// none above <c>to</c> (both strength as a percentage of potential). Its id is its name; trainings name it by
/// <c>tierId</c>.
/// </summary>
public class TrainingsTierVO : BaseVO
{
    public int tierId;
    public string? name;
    public int factor;
    public int from;
    public int to;
}
