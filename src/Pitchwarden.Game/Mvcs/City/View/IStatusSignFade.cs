namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>A building's status sign as the city fades it in and out.</summary>
public interface IStatusSignFade
{
    void Fade(float from, float to, float time);
}
