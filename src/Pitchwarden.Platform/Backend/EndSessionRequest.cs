namespace Pitchwarden.Platform.Backend;

/// <summary>Tells the backend the session is over (the token stays valid).</summary>
public sealed class EndSessionRequest() : GSTypedRequest<EndSessionRequest, EndSessionResponse>(".EndSessionRequest", d => new EndSessionResponse(d));
