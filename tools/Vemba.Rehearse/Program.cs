// Plays a new guest's way to a first card without a window, and notes where each click lands and what the screen shows then.
// check-window.sh repeats those clicks in the real window, so it follows any change of layout.
using System.Globalization;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Screens.Store.Wheel;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Engine.Scene;
using Vemba.Testing;
using Vemba.Testing.Flows;

const float SettlingSeconds = 2;

if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: Vemba.Rehearse DIR   writes DIR/clicks, a line \"NAME X Y\" for each click, and DIR/NAME.png");
    return 2;
}

Directory.CreateDirectory(folder);
using var clicks = File.CreateText(Path.Combine(folder, "clicks"));
using var world = new TestWorld();
world.ServerOptions = world.ServerOptions with { FirstSpinAfter = TimeSpan.Zero };
using var game = new GameDriver(world);

Click("guest", game.WaitForLoginScreen().GuestLoginButton);
Click("close-wheel", game.WaitFor<FortuneWheelView>().CloseButton);
Click("play-now", game.Lobby().PlayNowButton);
Click("bots", game.WaitFor<PlayWithBotsView>().StartButton);
Click("start", game.WaitFor<GameStartingView>().StartNowButton);

// These three suit any deal. The owner bids first, and nobody can outbid the highest bid, whose holder leads.
// Clubs come last in a hand, so the first card is a trump only when all are, and may always be led.
Click("highest-bid", game.WaitFor<ChooseCountView>().AllButton);
Click("clubs", game.WaitFor<ChooseSuitView>().ClubsButton);
Click("card", game.WaitForOwnMove()[0]);
return 0;

void Click(string name, Node widget)
{
    game.Advance(SettlingSeconds);
    var point = game.PointOn(widget) ?? throw new InvalidOperationException($"The pointer cannot reach {name}.");
    File.WriteAllBytes(Path.Combine(folder, name + ".png"), game.Stage.Capture().EncodePng());
    clicks.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {point.X:F0} {game.Stage.Size.Y - point.Y:F0}"));
    game.Click(point);
}
