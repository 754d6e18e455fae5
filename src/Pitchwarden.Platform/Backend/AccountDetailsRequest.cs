namespace Pitchwarden.Platform.Backend;

/// <summary>Asks for the signed-in account.</summary>
public sealed class AccountDetailsRequest() : GSTypedRequest<AccountDetailsRequest, AccountDetailsResponse>(".AccountDetailsRequest", d => new AccountDetailsResponse(d));
