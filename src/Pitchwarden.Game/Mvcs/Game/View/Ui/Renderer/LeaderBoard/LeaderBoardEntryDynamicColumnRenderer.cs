using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>The columns of a leaderboard row.</summary>
public class LeaderBoardEntryDynamicColumnRenderer : DynamicColumRenderer<LeaderBoardEntryVO>;
