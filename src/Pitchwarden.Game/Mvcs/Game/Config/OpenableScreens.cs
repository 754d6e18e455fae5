namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Every screen a start can open by name; each screen adds its row here (and to the README's table).</summary>
public static class OpenableScreens
{
    public static void RegisterAll()
    {
        // The club status tile's tap: the city entry.
        ScreenRegistry.Register("city", binder => binder.GetInstance<ShowCitySignal>().Dispatch());
        // The home screen registers "home", the developer panel "developer".
    }
}
