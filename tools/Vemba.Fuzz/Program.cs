/*
 * Chooses a mode by the shape of the arguments: a campaign of seeds, random kills, or the shopper
 * process that a kill trial starts.
 */
using System.Globalization;
using Vemba.Fuzz;

// Turkish rules for decimal commas and for the letter i apply to everything that follows.
CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");

switch (args)
{
    // Any positive result becomes exit code 1.
    case [var kind, var from, var many] when int.TryParse(from, out var first) && int.TryParse(many, out var count)
        && Enum.TryParse<Hazard>(kind, ignoreCase: true, out var hazard):
        return Math.Sign(Campaign.Run(hazard, first, count));

    case ["kill", var many] when int.TryParse(many, out var count):
        KillTrial.RunAtRandom(count);
        return 0;

    case [Shopper.Command, var folder, var number] when int.TryParse(number, out var lastCheckpoint):
        Shopper.Shop(folder, lastCheckpoint);
        return 0;

    default:
        Console.Error.WriteLine("""
            Usage: Vemba.Fuzz monkey|rogue|outage FIRST COUNT   runs that many seeds; a single one prints its steps
                   Vemba.Fuzz kill COUNT                        kills a game that many times while it saves
            """);
        return 2;
}
