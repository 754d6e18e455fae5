using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The shop letter may be due: one day before adverts start.</summary>
public class SendAdLetterSignal : Signal;
