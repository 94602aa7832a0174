namespace Vemba.Desktop.Startup;

/// <summary>Something that the player can put right keeps the game from starting. The message is all that they are shown.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
