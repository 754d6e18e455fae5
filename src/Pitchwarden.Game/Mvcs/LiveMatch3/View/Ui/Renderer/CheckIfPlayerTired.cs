using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>Whether a player counts as tired at this moment of the match.</summary>
public delegate bool CheckIfPlayerTired(MatchStateFieldPlayerVO player);
