/*
 * Wraps the answer to ChangeUserDetailsRequest, adding no typed fields.
 */
namespace Pitchwarden.Platform.Backend;

public sealed class ChangeUserDetailsResponse(GSData data) : GSTypedResponse(data);
