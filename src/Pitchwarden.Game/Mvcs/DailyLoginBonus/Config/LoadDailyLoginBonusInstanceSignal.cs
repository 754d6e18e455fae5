using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Config;

/// <summary>Load the tiers, the pots and the manager's login state, in that order; sent by each launch of the home screen.</summary>
public class LoadDailyLoginBonusInstanceSignal : Signal;
