using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>The letter list dropped its selection.</summary>
public class DeselectLetterSignal : Signal;
