using System.Diagnostics.CodeAnalysis;

namespace Vemba.Client.Control.Login;

/// <summary>A portal account's credentials, as typed or as stored. The property names are the keys of the stored JSON.</summary>
public sealed class KelvarinLoginRequestVO
{
    public string? Id { get; init; }
    public string? Username { get; init; }
    public string? Password { get; init; }

    [MemberNotNullWhen(true, nameof(Username), nameof(Password))]
    public bool IsComplete() => !string.IsNullOrEmpty(Username) && !string.IsNullOrEmpty(Password);
}
