using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>The bench player chosen to come on.</summary>
public class SetFieldPlayerGoingInSignal : Signal<FieldPlayerVO>;
