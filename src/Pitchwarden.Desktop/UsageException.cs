namespace Pitchwarden.Desktop;

/// <summary>A command line the program cannot run with; the message is shown as it is.</summary>
public sealed class UsageException(string message) : Exception(message);
