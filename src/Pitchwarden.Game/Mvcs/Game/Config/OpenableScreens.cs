namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Every screen a start can open by name; each screen adds its row here (and to the README's table).</summary>
public static class OpenableScreens
{
    public static void RegisterAll()
    {
        // The city registers "city" (ShowCitySignal), the home screen "home", the developer panel "developer".
    }
}
