using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Audio;

/// <summary>The process's audio backend: silent until the desktop opens the sound device.</summary>
public static class Audio
{
    private static IAudioBackend backend = new NullAudioBackend();

    public static IAudioBackend Backend
    {
        get => backend;
        set => backend = value ?? new NullAudioBackend();
    }

    /// <summary>Opens the sound device when there is one and keeps its voices going every frame.</summary>
    public static void UseDevice()
    {
        var device = RaylibAudioBackend.Open();
        if (device == null) return;
        Backend = device;
        Engine.Engine.BeforeDraw += () => Backend.Update();
    }

    public static void Close()
    {
        backend.Close();
        backend = new NullAudioBackend();
    }
}
