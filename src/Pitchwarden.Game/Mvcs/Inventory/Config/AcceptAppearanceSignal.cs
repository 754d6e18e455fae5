using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>Put the chosen looks on a field player.</summary>
public class AcceptAppearanceSignal : Signal<FieldPlayerCustomAppearanceVO> { }
