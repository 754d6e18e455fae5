using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.Config;

/// <summary>Let the player go (the profile checked the release cost first).</summary>
public class FieldPlayerReleaseSignal : Signal<FieldPlayerVO>;
