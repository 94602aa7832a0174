namespace Vemba.Client.Screens.Store.Admin;

/// <summary>What the administration tabs do alike: check a form, rest its buttons after a request, and await the newest reply.</summary>
public abstract class AdminTabMediator<TView> : ScreenMediator<TView>
    where TView : AdminTabView
{
    protected const float RestSeconds = 3;

    private Promise<ServerObject>? _promise;

    public required IAdminService AdminService { get; init; }

    /// <summary>Wires a silent button, which Enter in one of the fields presses too.</summary>
    protected static void OnSubmit(Button button, Action submit, params ReadOnlySpan<InputField> fields)
    {
        button.Clicked += submit;
        foreach (var field in fields)
        {
            field.Submitted += () =>
            {
                if (button.IsInteractable)
                    submit();
            };
        }
    }

    /// <summary>Whether all the conditions are met. One alert lists the complaints of those that are not.</summary>
    protected bool Require(params (bool IsMet, string Complaint)[] conditions)
    {
        var complaints = conditions.Where(condition => !condition.IsMet).Select(condition => condition.Complaint).ToList();
        if (complaints.Count > 0)
            ShowAlert.Dispatch(new(string.Join('\n', complaints), AlertButtonVO.Red(AdminTexts.Close)));
        return complaints.Count == 0;
    }

    /// <summary>Disables the buttons for a while, whether or not a reply comes.</summary>
    protected void Rest(float seconds, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
        {
            button.Interactable = false;
            button.After(seconds, () => button.Interactable = true);
        }
    }

    /// <summary>One reply answers every waiting look-up of its kind, so the tab stops listening to its earlier one.</summary>
    protected void WhenNewest(Promise<ServerObject> lookUp, Action<ServerObject> answered)
    {
        _promise?.RemoveAllListeners();
        _promise = When(lookUp, answered);
    }
}
