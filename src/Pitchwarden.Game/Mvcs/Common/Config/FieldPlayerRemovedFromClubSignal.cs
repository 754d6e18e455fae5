using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A field player left the manager's club.</summary>
public class FieldPlayerRemovedFromClubSignal : Signal<FieldPlayerVO>;
