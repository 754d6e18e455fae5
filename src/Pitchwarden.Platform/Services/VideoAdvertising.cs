using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Services;

/// <summary>
/// The video-advertising stand-in. Once initialised an advert is always ready; showing one hands it to the
/// <see cref="Presenter"/> (the game's full-screen layer: a generated picture, a countdown and a close button),
/// which reports the result: 2 finished, 1 closed early, 0 failed. Without a presenter (headless) an advert cannot
/// show and reports 0. Tests set <see cref="ForcedResult"/>.
/// </summary>
public static class VideoAdvertising
{
    public const int Failed = 0;
    public const int Skipped = 1;
    public const int Finished = 2;
    public const float DurationSeconds = 5f;

    /// <summary>Shows an advert and calls back with its result; false when it cannot show.</summary>
    public static Func<Action<int>, bool>? Presenter { get; set; }

    /// <summary>The result every advert reports at once, for tests.</summary>
    public static int? ForcedResult { get; set; }

    public static bool IsSupported => true;
    public static bool IsInitialized { get; private set; }
    public static bool IsReady => IsInitialized;
    public static int Shown { get; private set; }

    public static void Initialize() => IsInitialized = true;

    public static void Show(Action<int> onResult)
    {
        Shown++;
        if (ForcedResult is { } forced)
        {
            onResult(forced);
            return;
        }
        if (Presenter == null || !Presenter(onResult))
        {
            Log.Info("An advert cannot show here");
            onResult(Failed);
        }
    }

    /// <summary>Back to the start, for tests.</summary>
    public static void Reset()
    {
        Presenter = null;
        ForcedResult = null;
        IsInitialized = false;
        Shown = 0;
    }
}
