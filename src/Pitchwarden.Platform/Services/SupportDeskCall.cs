namespace Pitchwarden.Platform.Services;

/// <summary>One recorded call of the support desk SDK.</summary>
public sealed record SupportDeskCall(string Operation, object?[] Arguments);
