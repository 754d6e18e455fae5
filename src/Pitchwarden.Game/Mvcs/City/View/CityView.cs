namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>The city of the game scene. The login decides whether it opens with its intro flight.</summary>
public class CityView
{
    /// <summary>True when the session continued a stored sign-in: the city plays its intro flight.</summary>
    public static bool shoudShowIntroAnimation;
}
