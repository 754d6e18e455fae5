namespace Pitchwarden.Platform.Backend;

/// <summary>Message classes both sides of the backend protocol name.</summary>
public static class GSProtocol
{
    public const string AuthenticationResponseClass = ".AuthenticationResponse";
    /// <summary>Sent by the SDK on a (re)opened connection to bind it to its session.</summary>
    public const string SessionConnectRequestClass = ".SessionConnectRequest";
    public const string ScriptMessageClass = ".ScriptMessage";
}
