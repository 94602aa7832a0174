namespace Vemba.Client.Platform;

/// <summary>The user's web browser.</summary>
public interface IBrowser
{
    void Open(WebAddress address);
}
