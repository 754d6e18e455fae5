using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>Ends a request with an error record; the request's changes are rolled back.</summary>
public sealed class BackendException(GSData errors) : Exception(errors.JSON)
{
    /// <summary>The game's generic error code (`UNKNOWN`).</summary>
    public const int Unknown = 0;

    public GSData Errors { get; } = errors;

    /// <summary>An error record with "ErrorCode" and an "error" text.</summary>
    public static BackendException Error(string text, int errorCode = Unknown) =>
        new(new GSData().Set("ErrorCode", errorCode).Set("error", text));

    public static BackendException NotAuthorized() => new(new GSData().Set("authentication", "NOTAUTHORIZED"));
}
