namespace Vemba.Net;

/// <summary>An invitation to the own user, to be answered with an <see cref="InvitationReplyRequest"/> before its time is up.</summary>
public sealed record ServerInvitation(int Id, ServerUser Inviter, ServerUser Invitee, int SecondsForAnswer, ServerObject Parameters);
