namespace Vemba.LocalServer.Accounts;

/// <summary>Where a player stands in a spin of the fortune wheel.</summary>
public sealed class WheelState
{
    /// <summary>The stop that the player was last told of.</summary>
    public int? Slot { get; set; }

    /// <summary>The wheel has been turned to <see cref="Slot"/>, so the next roll draws a new one.</summary>
    public bool IsSlotSpent { get; set; }

    /// <summary>The extra spin has been claimed but not yet made.</summary>
    public bool HasExtraSpin { get; set; }

    /// <summary>Chips that are won and not yet collected.</summary>
    public int Winnings { get; set; }
}
