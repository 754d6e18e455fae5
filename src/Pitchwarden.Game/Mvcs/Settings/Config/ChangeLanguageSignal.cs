using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Settings.Config;

/// <summary>Tell the backend the manager's language.</summary>
public class ChangeLanguageSignal : Signal<string>;
