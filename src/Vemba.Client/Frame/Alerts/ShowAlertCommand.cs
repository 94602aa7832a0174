/*
 * Creates a separate view for each record, so several alerts can be open together.
 */
namespace Vemba.Client.Frame.Alerts;

/// <summary>Opens an alert for a record.</summary>
public sealed class ShowAlertCommand : Command<AlertVO>
{
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute(AlertVO alert)
    {
        var view = ViewManagerService.Create<AlertView>();
        // AlertViewMediator closes a view that has no record when it registers.
        view.VO = alert;
        if (!string.IsNullOrEmpty(alert.Id))
            view.Name = $"AlertView({alert.Id})";
    }
}
