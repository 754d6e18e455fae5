/*
 * Wraps reply data in its own type, adding no accessors.
 */
namespace Pitchwarden.Platform.Backend;

public sealed class LogEventResponse(GSData data) : GSTypedResponse(data);
