/*
 * Runs one trial for each listed hazard, scene and seed, and then reads the tally that the trial
 * filled in.
 */
using Vemba.Testing.Scenes;
using Xunit.Abstractions;

namespace Vemba.Fuzz.Tests;

/// <summary>A few seeds of what <c>tools/Vemba.Fuzz</c> runs by the thousand.</summary>
public sealed class TrialTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(Hazard.Monkey, "Lobby-HowToTrump", 30)]
    [InlineData(Hazard.Monkey, "Table-Company", 1)]
    [InlineData(Hazard.Monkey, "Admin-Ban", 2)]
    [InlineData(Hazard.Rogue, "Login-PortalForm", 3)]
    [InlineData(Hazard.Rogue, "CardGame-Deal", 4)]
    [InlineData(Hazard.Rogue, "Store-Wheel", 5)]
    [InlineData(Hazard.Outage, "CardGame-Deal", 6)]
    [InlineData(Hazard.Outage, "Store-Chips", 7)]
    public void Nothing_throws_or_is_left_behind_and_the_lobby_can_be_reached(Hazard hazard, string scene, int seed)
    {
        var tally = new Tally();

        // Single fails the test if no scene, or more than one, has the name.
        Trial.Run(hazard, Scene.All.Single(known => known.Name == scene), seed, tally, output.WriteLine);

        // Both counts are checked in both directions: a hazard must really have struck, and a
        // trial of another kind must not have counted it.
        Assert.Equal(hazard == Hazard.Rogue, tally.Garbled.Count > 0);
        Assert.Equal(hazard == Hazard.Outage, tally.Outages > 0);
    }
}
