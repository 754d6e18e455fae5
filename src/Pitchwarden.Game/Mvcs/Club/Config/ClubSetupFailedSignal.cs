using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.Config;

/// <summary>The backend refused a club set-up; carries the localization key of the reason the screen shows.</summary>
public class ClubSetupFailedSignal : Signal<string>;
