using System.Diagnostics.CodeAnalysis;

namespace Vemba.Net.Transport;

/// <summary>The server's end of a transport.</summary>
public interface ILinkListener
{
    /// <summary>Takes the next client that has connected, without waiting. The caller owns the link from then on.</summary>
    bool TryAccept([NotNullWhen(true)] out Link? link);
}
