using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Placed in the game scene so that its context creates the overlay coordinator.</summary>
public class OverlayCoordinatorView : Platform.Mvcs.View;
