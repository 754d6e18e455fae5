namespace Pitchwarden.Game.Mvcs.Common.Model;

public static class Constants
{
    /// <summary>A tutorial progress of this content version is organised in chapters; every other uses the single list.</summary>
    public const int MINIMUM_TUTORIAL_VERSION_WITH_CHAPTERS = int.MaxValue;
}
