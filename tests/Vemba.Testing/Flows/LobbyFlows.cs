using Vemba.Client.Screens.Lobby.Carousel;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Engine.Input;

namespace Vemba.Testing.Flows;

/// <summary>What a logged-in player does in the lobby.</summary>
public static class LobbyFlows
{
    private const float TurnSeconds = 0.55f;

    extension(GameDriver game)
    {
        /// <summary>The lobby, once it has its salons.</summary>
        public HomeView Lobby()
        {
            var home = game.WaitFor<HomeView>();
            game.WaitUntil(() => home.LobbyContainer.GetActive() is not null, what: "the lobby has its salons");
            return home;
        }

        /// <summary>Turns the carousel with the wheel until that salon's card is in the middle.</summary>
        public LobbyItemView TurnTo(string salon)
        {
            var carousel = game.Lobby().LobbyContainer;
            var card = carousel.Cards.Single(card => card.VO.Name == salon);
            game.Hover(carousel.GetActive()!.Button);
            for (var turns = 0; turns < carousel.Cards.Count && carousel.GetActive() != card; turns++)
            {
                game.Send(new WheelTurned(-Vector2.UnitY));
                game.Advance(TurnSeconds);
            }

            return card;
        }
    }
}
