using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Config;

/// <summary>The manager challenges the club of a leaderboard row to a friendly.</summary>
public class CreateFriendlyMatchSignal : Signal<LeaderBoardEntryVO>;
