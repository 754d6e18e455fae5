using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Season.Config;

/// <summary>A season was loaded, or the backend pushed a changed one.</summary>
public class SeasonUpdatedSignal : Signal<SeasonVO>;
