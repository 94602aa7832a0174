namespace Vemba.LocalServer.Accounts;

/// <summary>A second server was started on a data folder that a running one already uses.</summary>
public sealed class DataDirectoryInUseException(string directory, Exception cause)
    : IOException($"Another Vemba server is already using {directory}. Stop it, or choose another folder with --data-dir.", cause);
