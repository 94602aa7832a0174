/*
 * Checks the name and level, rests the button and sends the change, all in one step.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Sends the chosen level without asking again.</summary>
public sealed class AdminPrivilegeViewMediator : AdminTabMediator<AdminPrivilegeView>
{
    protected override void OnRegister() => OnSubmit(View.ApplyButton, Apply, View.UsernameInputField);

    private void Apply()
    {
        var (name, level) = (View.UsernameInputField.Text, View.LevelToggleGroup.Value);
        if (!Require((name.Length > 0, AdminTexts.NameMissing), (level.HasValue, AdminTexts.LevelMissing)))
            return;

        Rest(RestSeconds, View.ApplyButton);
        // The level is known to be present here, so a 0 means the chosen PlayerId and not a
        // missing value.
        AdminService.UpdatePrivilegeLevel(name, level.GetValueOrDefault());
    }
}
