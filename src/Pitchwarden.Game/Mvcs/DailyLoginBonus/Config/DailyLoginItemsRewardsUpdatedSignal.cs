/*
 * Tells listeners, without a payload, that item lists went into the model.
 */
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Config;

public class DailyLoginItemsRewardsUpdatedSignal : Signal;
