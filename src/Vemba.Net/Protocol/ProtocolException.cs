namespace Vemba.Net.Protocol;

/// <summary>Data that breaks the wire protocol. The message never quotes the data, so it is safe to log.</summary>
public sealed class ProtocolException(string message, Exception? inner = null) : Exception(message, inner);
