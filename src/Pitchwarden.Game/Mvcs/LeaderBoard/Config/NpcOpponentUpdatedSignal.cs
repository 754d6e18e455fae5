using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Config;

/// <summary>A computer opponent was loaded.</summary>
public class NpcOpponentUpdatedSignal : Signal<LeaderBoardEntryVO>;
