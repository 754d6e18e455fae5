using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Config;

/// <summary>A board of this kind could not be loaded (the friends' board without a social login among them): its page stops waiting and asks again when shown next.</summary>
public class LeaderBoardLoadFailedSignal : Signal<LeaderBoardType>;
