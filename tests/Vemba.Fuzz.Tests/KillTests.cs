namespace Vemba.Fuzz.Tests;

public sealed class KillTests
{
    [Theory]
    [InlineData(3, 1)] // Sent and reported complete, but not yet read by the server.
    [InlineData(4, 1)] // Credited, and still in the preferences.
    [InlineData(8, 2)] // A second one, bought offline.
    [InlineData(13, 2)] // That one forwarded after the next login.
    public void A_killed_game_keeps_its_guest_and_is_credited_each_sale_once(int checkpoint, int sales)
    {
        using var trial = new KillTrial();
        trial.Kill(checkpoint);

        // What a kill in the middle of a write leaves beside each file.
        foreach (var file in Directory.GetFiles(trial.Folder, "*.json"))
            File.WriteAllText(file + ".new", File.ReadAllText(file)[..20]);

        Assert.Equal(sales, trial.Sales);
        trial.Verify();
    }
}
