using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Config;

/// <summary>The interface language is settled; the login goes on to the connection.</summary>
public class LanguageSelectedSignal : Signal;
