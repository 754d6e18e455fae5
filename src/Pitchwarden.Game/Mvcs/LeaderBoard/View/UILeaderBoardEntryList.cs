using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.View;

/// <summary>A leaderboard page's row list.</summary>
public class UILeaderBoardEntryList : UIList<LeaderBoardEntryVO>;
