using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>A player's strength at this moment of the match.</summary>
public delegate float GetStrength(MatchStateFieldPlayerVO player);
