using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A start-up step began: the localization key of its loading text and the step number.</summary>
public class LoginStepStartedSignal : Signal<string, int>;
