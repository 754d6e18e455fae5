using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>A youth player row: the perk cell took a dropped perk; carries the raising cell's object.</summary>
public class ApplyPerkListYouthPlayerSignal : Signal<GameObject>;
