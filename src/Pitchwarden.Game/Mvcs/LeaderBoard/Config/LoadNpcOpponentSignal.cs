using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Config;

/// <summary>A computer opponent of this league step is wanted.</summary>
public class LoadNpcOpponentSignal : Signal<int>;
