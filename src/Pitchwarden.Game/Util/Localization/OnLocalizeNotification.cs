namespace Pitchwarden.Game.Util;

/// <summary>Called after the language or the localization table changed.</summary>
public delegate void OnLocalizeNotification();
