namespace Vemba.Client.Platform;

/// <summary>What the client asks about the machine it runs on.</summary>
public sealed record Device(SystemLanguage Language);
