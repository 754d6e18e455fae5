using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>The premium perk's purchase ended, bought or not.</summary>
public class PerkPurchaseFinishedSignal : Signal;
