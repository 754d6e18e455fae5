namespace Pitchwarden.Server;

/// <summary>Why the server could not start on its data.</summary>
public enum StartProblemKind
{
    /// <summary>The database or one of its records cannot be read; it was moved aside.</summary>
    DamagedDatabase,
    /// <summary>The database is there but cannot be written (its owner, its rights, a read-only disk).</summary>
    UnwritableDatabase,
    /// <summary>The disk holding the database is full.</summary>
    DiskFull,
    /// <summary>A file shipped with the game is missing or broken: the installation is damaged.</summary>
    DamagedContent,
}
