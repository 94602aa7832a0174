using Vemba.Client.Control.Reports;

namespace Vemba.Client.Screens.Social.Report;

/// <summary>Sends the report. The form stays, with its text, until the support desk has taken it.</summary>
public sealed class ReportViewMediator : ScreenMediator<ReportView>
{
    /// <summary>Each option with the topic that is sent for it. The first only asks for a choice.</summary>
    private static readonly (Phrase Label, string Topic)[] Topics =
    [
        (N_("Seçiniz..."), ""),
        (N_("Şikayet"), "Sikayet"),
        (N_("Genel"), "Genel"),
        (N_("Oyun Hatası"), "Hata"),
    ];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required IReportService ReportService { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.CloseButton, Close);
        OnClick(View.SendButton, Send);
        View.MailInputField.Text = SmartFoxService.Email ?? "";
        View.MailInputField.SetEditable(View.MailInputField.Text.Length == 0);
        View.MailInputField.Submitted += View.TextInputField.Focus;
        View.TypeDropdown.Options = [.. Topics.Select(option => _(option.Label))];
        View.TakeScreenshot();

        var firstField = View.MailInputField.Interactable ? View.MailInputField : View.TextInputField;
        firstField.Focus();
    }

    private void Send()
    {
        var (mail, topic, message) = (View.MailInputField.Text, Topics[View.TypeDropdown.Value].Topic, View.TextInputField.Text);
        if (mail.Length == 0 || topic.Length == 0 || message.Length == 0)
        {
            ShowNotice(_("Eksik bilgi girişi yaptınız.\nLütfen tüm alanları doldurunuz ve tekrar deneyiniz."));
            return;
        }

        ViewManagerService.ShowWait();
        When(ReportService.Report(View.Screenshot.Texture!, mail, topic, message), _ => OnDelivered()).Catch(_ => OnFailed());
    }

    private void OnDelivered()
    {
        ViewManagerService.HideWait();
        Close();
        ShowNotice(_("Mesajınız bize ulaşmıştır.\nTeşekkür ederiz."));
    }

    private void OnFailed()
    {
        // A lost connection has taken the form away, and any wait overlay that is up now belongs to another screen.
        if (View.IsDestroyed)
            return;
        ViewManagerService.HideWait();
        ShowNotice(_("Teknik bir problem oluştu.\nLütfen tekrar deneyiniz."));
    }
}
