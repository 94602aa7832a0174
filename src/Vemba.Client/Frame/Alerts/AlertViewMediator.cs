/*
 * Connects an alert's view to its record: it sets the text, adds the buttons and closes the view
 * on a press or on a signal with its id. A view without a record or text closes at once.
 */
namespace Vemba.Client.Frame.Alerts;

/// <summary>Fills an alert from its record, and reports the pressed button once the alert has faded.</summary>
public sealed class AlertViewMediator : ScreenMediator<AlertView>
{
    private const string DefaultButtonText = "KAPAT";

    public required DestroyAlertViewWithIdSignal DestroyAlertViewWithId { get; init; }

    protected override void OnRegister()
    {
        if (View.VO is not { Text.Length: > 0 } alert)
        {
            Close();
            return;
        }

        Listen(DestroyAlertViewWithId, id =>
        {
            if (!string.IsNullOrEmpty(alert.Id) && id == alert.Id)
                View.Animate(show: false, Close);
        });

        if (alert.IsModeless)
            View.MakeModeless();
        View.Text.Text = alert.Text;
        // Indices are taken before the filter, so they stay positions in alert.Buttons: if button
        // 0 has an undefined colour, the next one still reports 1.
        foreach (var (index, entry) in alert.Buttons.Index().Where(button => Enum.IsDefined(button.Item.Color)))
        {
            var button = View.AddButton(entry.Color, string.IsNullOrEmpty(entry.Text) ? DefaultButtonText : entry.Text);
            OnClick(button, () => View.Animate(show: false, () => Answer(alert, index)));
        }

        View.Animate(show: true);
    }

    private void Answer(AlertVO alert, int index)
    {
        // Closes first, so a callback that opens another alert finds this one gone.
        Close();
        alert.Buttons[index].OnClicked?.Invoke();
        alert.OnComplete?.Invoke(index);
    }
}
