/*
 * Sends problem reports from a logged-in client through the test world's web host and looks at the
 * files it leaves. A report takes two posts, one for the screenshot and one for the form, and the
 * Report helper turns the resulting promise into a plain string that the tests compare.
 */
using Vemba.Client.Control.Reports;
using Vemba.Client.Server.Users;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Control;

public sealed class ReportServiceTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().LogIn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_web_host_files_the_form_beside_its_screenshot()
    {
        // The characters &, =, + and % have a meaning in form encoding and Ç is not ASCII, so the
        // message arrives intact only if it is escaped properly.
        Assert.Equal("sent", Report("Çay & simit = 5+%"));

        var form = Assert.Single(Directory.GetFiles(Path.Combine(_game.World.DataDirectory, "reports"), "*.txt"));
        Assert.True(File.Exists(Path.ChangeExtension(form, "jpg")));
        Assert.StartsWith($"From: {UserHelper.ScreenName(_game.Me)} <a@b.c>\nTopic: Hata", File.ReadAllText(form));
        Assert.EndsWith("Çay & simit = 5+%\n", File.ReadAllText(form));
    }

    [Theory]
    [InlineData("image/jpeg")]
    [InlineData("application/x-www-form-urlencoded")]
    public void A_report_fails_when_either_post_does(string failingPost)
    {
        // The content type tells the two posts apart. Returning null lets the other one through to
        // the world's own answer.
        _game.World.Web.Intercept = request => request.Headers.GetValueOrDefault("Content-Type") == failingPost ? new([], "down") : null;

        Assert.Equal("down", Report("?"));
    }

    private string? Report(string message)
    {
        string? outcome = null;
        _game.Get<IReportService>().Report(_game.Stage.Capture(), "a@b.c", "Hata", message)
            .Then(() => outcome = "sent")
            .Catch(error => outcome = error.Message);
        // Either callback ends the wait, so a failed report returns its error message instead of
        // running into a timeout.
        _game.WaitUntil(() => outcome is not null);
        return outcome;
    }
}
