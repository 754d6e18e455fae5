namespace Pitchwarden.Platform.Engine;

/// <summary>The data folder cannot be made or written; the message says which folder and why.</summary>
public sealed class DataFolderException(string message, Exception? inner = null) : IOException(message, inner);
