using Vemba.Client.Frame.Alerts;

namespace Vemba.Testing.Flows;

/// <summary>Speaking as the server, and reading what the player is told.</summary>
public static class AlertFlows
{
    /// <summary>Long enough for an alert to take another's place, or to close.</summary>
    private const float SettlingSeconds = 0.75f;

    extension(GameDriver game)
    {
        /// <summary>The texts of the open alerts, oldest first.</summary>
        public IReadOnlyList<string> Alerts => [.. game.All<AlertView>().Select(alert => alert.Text.Text)];

        /// <summary>Sends the client an extension response, and lets its alerts settle.</summary>
        public void Receive(string command, ServerObject? parameters = null)
        {
            game.World.Wire.Reply(command, parameters);
            game.Advance(SettlingSeconds);
        }

        /// <summary>Presses the frontmost alert's first button, and waits until no alert is left.</summary>
        public void DismissAlert()
        {
            game.Click(game.WaitFor<AlertView>().ButtonContainer.Children[0]);
            game.WaitUntilGone<AlertView>();
        }

        /// <summary>Presses an alert's button, and waits until it has taken effect.</summary>
        public void Answer(string button)
        {
            game.Click(button);
            game.Advance(SettlingSeconds);
        }
    }
}
