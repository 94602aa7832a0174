namespace Vemba.Client.Server.Rooms;

/// <summary>What to do once a salon has been joined: create a table with these settings or, without any, take a free seat.</summary>
public sealed record JoinAndPlayVO(string RoomName, ServerObject? Settings = null)
{
    public bool PlayNow => Settings is null;

    public override string ToString() => $"JoinAndPlayVO {{ RoomName: {RoomName}, PlayNow: {PlayNow}, Settings: {Settings is not null} }}";
}
