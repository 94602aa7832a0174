namespace Vemba.Net;

/// <summary>How an invitation ended.</summary>
public enum InvitationReply
{
    Accept = 0,
    Refuse = 1,

    /// <summary>Only the server says this, when the invitee did not answer in time.</summary>
    Expired = 255,
}
