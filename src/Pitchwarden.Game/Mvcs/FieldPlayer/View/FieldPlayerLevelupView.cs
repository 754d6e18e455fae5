using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.View;

/// <summary>The game scene's anchor of the level-up messages; it has nothing of its own.</summary>
public class FieldPlayerLevelupView : FrameworkView;
