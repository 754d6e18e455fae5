using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Config;

/// <summary>A board of this kind (and entity id) is wanted.</summary>
public class LoadLeaderBoardSignal : Signal<LeaderBoardType, ObjectId>;
