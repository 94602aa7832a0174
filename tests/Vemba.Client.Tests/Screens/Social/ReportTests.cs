/*
 * Tests the problem report form: what it insists on, what survives a failed sending, what the
 * server files and how the form opens from a table. WriteReport prepares a form,
 * Game.World.Web.Intercept can replace the server's answer, and Filed finds the stored text and
 * picture in the world's data directory.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Social.Report;
using Vemba.Engine.Graphics;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Social;

public sealed class ReportTests : LoggedInTest
{
    [Fact]
    public void A_report_that_fails_keeps_its_text_and_the_next_try_reaches_the_server()
    {
        var form = Game.WriteReport("Koz görünmüyor & ses yok");
        Game.World.Web.Intercept = _ => new([], "unreachable");
        Game.Click(form.SendButton);
        Game.WaitFor<AlertView>();
        Assert.Equal(["Teknik bir problem oluştu.\nLütfen tekrar deneyiniz."], Game.Alerts);
        Game.Answer("KAPAT");

        Game.World.Web.Intercept = null;
        // The same form is sent again without retyping, so the message found in the filed text
        // proves that the failure did not clear it.
        Game.Click(form.SendButton);
        Game.WaitFor<AlertView>();

        Assert.Equal(["Mesajınız bize ulaşmıştır.\nTeşekkür ederiz."], Game.Alerts);
        Assert.True(form.IsDestroyed);
        Assert.Null(Game.Find<LoadingView>());
        var text = File.ReadAllText(Filed("*.txt"));
        string[] parts = ["ayse@example.com", "Topic: Hata", "Koz görünmüyor & ses yok"];
        Assert.All(parts, part => Assert.Contains(part, text, StringComparison.Ordinal));
        Assert.Equal(1280, Texture.Decode(File.ReadAllBytes(Filed("*.jpg")))?.Width);
    }

    [Theory]
    [InlineData("", 1, "mesaj")]
    [InlineData("a@b", 0, "mesaj")]
    [InlineData("a@b", 1, "")]
    public void An_incomplete_form_is_not_sent(string mail, int topic, string message)
    {
        var form = Game.WriteReport(message);
        (form.MailInputField.Text, form.TypeDropdown.Value) = (mail, topic);

        Game.Click(form.SendButton);

        Assert.StartsWith("Eksik bilgi girişi", Assert.Single(Game.Alerts), StringComparison.Ordinal);
        // A request with a body is what counts as sending; other web requests may have gone out
        // meanwhile.
        Assert.DoesNotContain(Game.World.Web.Requests, request => request.Body is not null);
    }

    [Fact]
    public void The_picture_shows_the_screen_without_the_form()
    {
        var screen = Game.Stage.Capture();

        var form = Game.Get<IViewManagerService>().Create<ReportView>();
        // A step of zero seconds lets the form take its picture while nothing on the screen moves
        // on, so both images can match byte for byte.
        Game.Step(0);

        Assert.Equal(screen.EncodePng(), form.Screenshot.Texture!.EncodePng());
    }

    [Fact]
    public void The_table_opens_the_form_too_and_a_known_address_cannot_be_changed()
    {
        Connection.Email = "kemal@example.com";
        Game.OpenTable().Click(Game.Shell.RoomChatButton);
        Game.Advance(1);
        Game.Click(Game.Shell.ReportButton);

        var mail = Game.WaitFor<ReportView>().MailInputField;
        Assert.Equal(("kemal@example.com", false), (mail.Text, mail.Interactable));
    }

    /// <summary>
    /// Fails on no file as well as on several, so a failed try followed by a good one must leave
    /// exactly one report.
    /// </summary>
    private string Filed(string pattern) =>
        Assert.Single(Directory.GetFiles(Path.Combine(Game.World.DataDirectory, "reports"), pattern));
}
