using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Budget.View;

/// <summary>Placeholder until the exchange screen is built.</summary>
public static class ClubMoneyScreens
{
    public static Prefab Screen() => Prefabs.GetOrRegister("Prefabs/Menus/ChangeCoinCashContext", () => new GameObject("ChangeCoinCashContext"));
}
