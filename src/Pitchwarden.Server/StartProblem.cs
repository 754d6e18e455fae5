namespace Pitchwarden.Server;

/// <summary>
/// The server cannot start on its data. The message is written for the player: what happened and where the
/// player's files are now. Nothing is deleted: a damaged database has been moved aside to <see cref="DamagedCopy"/>.
/// </summary>
public sealed class StartProblem(StartProblemKind kind, string message, string? databasePath = null, string? damagedCopy = null,
    string? lastGoodCopy = null, Exception? inner = null) : Exception(message, inner)
{
    public StartProblemKind Kind { get; } = kind;

    /// <summary>The database file the server was started on, or null.</summary>
    public string? DatabasePath { get; } = databasePath;

    /// <summary>Where the damaged database was moved, or null.</summary>
    public string? DamagedCopy { get; } = damagedCopy;

    /// <summary>The copy kept at the last start whose check passed, or null when there is none.</summary>
    public string? LastGoodCopy { get; } = lastGoodCopy;

    /// <summary>Whether starting again can help without the player mending anything (a new game, the last good copy).</summary>
    public bool CanStartAgain => Kind == StartProblemKind.DamagedDatabase;
}
