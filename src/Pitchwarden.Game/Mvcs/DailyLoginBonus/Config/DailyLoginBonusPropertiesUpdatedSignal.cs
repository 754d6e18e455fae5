/*
 * Hands the loaded pots to listeners; LoadDailyLoginPropertiesCommand sends it with non-null
 * properties.
 */
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Config;

public class DailyLoginBonusPropertiesUpdatedSignal : Signal<DailyLoginBonusPropertiesVO>;
