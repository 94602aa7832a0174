namespace Vemba.LocalServer.Accounts;

/// <summary>The games that an account has played to their end.</summary>
public sealed class GameRecord
{
    public int Played { get; set; }

    public int Won { get; set; }

    public int PotsBroken { get; set; }

    public int HighestPot { get; set; }

    /// <param name="brokenPot">The pot that the player's side broke; 0 if it broke none.</param>
    internal void Count(bool won, int brokenPot)
    {
        Played++;
        Won += won ? 1 : 0;
        PotsBroken += brokenPot > 0 ? 1 : 0;
        HighestPot = Math.Max(HighestPot, brokenPot);
    }
}
