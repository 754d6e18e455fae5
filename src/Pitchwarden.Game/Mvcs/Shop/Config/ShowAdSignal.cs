using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>Asks for a full-screen advert before an action goes on.</summary>
public class ShowAdSignal : Signal<ShowAdSignalCallbacks>;
