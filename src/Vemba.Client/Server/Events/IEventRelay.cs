namespace Vemba.Client.Server.Events;

/// <summary>Turns some of a client's events into signals. It listens anew to each client that the connection makes.</summary>
internal interface IEventRelay
{
    void ListenTo(ServerClient client);
}
