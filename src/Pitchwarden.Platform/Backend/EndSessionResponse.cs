/*
 * Wraps the answer to EndSessionRequest, adding no typed fields.
 */
namespace Pitchwarden.Platform.Backend;

public sealed class EndSessionResponse(GSData data) : GSTypedResponse(data);
