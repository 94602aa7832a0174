namespace Vemba.Net.Transport;

/// <summary>The client's end of a transport.</summary>
public interface IServerConnector
{
    /// <summary>Starts to connect and returns at once; the link's state tells the outcome.</summary>
    Link Connect(string host, int port);
}
