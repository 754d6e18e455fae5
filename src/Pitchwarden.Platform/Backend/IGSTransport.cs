namespace Pitchwarden.Platform.Backend;

/// <summary>
/// Carries the SDK's requests to a backend and its answers and pushes back. Callbacks fire only from
/// <see cref="Update"/>, which the SDK calls once per frame on the main loop.
/// </summary>
public interface IGSTransport
{
    /// <summary>The backend can be reached now.</summary>
    bool Connected { get; }

    /// <summary>Raised from <see cref="Update"/> whenever the connection comes or goes.</summary>
    event Action<bool>? ConnectionChanged;

    /// <summary>Raised from <see cref="Update"/> with the JSON text of each pushed message.</summary>
    event Action<string>? MessageReceived;

    void Connect();
    void Disconnect();

    /// <summary>Sends a request. The answer arrives later through <paramref name="onAnswer"/>, or never (the SDK times it out).</summary>
    void Send(string requestJson, Action<string> onAnswer);

    /// <summary>Delivers what has arrived; main thread only.</summary>
    void Update();
}
