using Vemba.Client.Control.Models;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.CardGame.Details;

/// <summary>Words the result, and plays the sound of a win or a loss.</summary>
public sealed class GameFinishedDetailsViewMediator : DockedMediator<GameFinishedDetailsView>
{
    /// <summary>What the server puts between the winners' names, in any language.</summary>
    private const string And = " ve ";

    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }

    protected override bool Fill()
    {
        if (View.Data is not { } result)
            return false;

        var winners = result.GetUtfString("userName") ?? "";
        var names = string.Join(_(" ve "), winners.Split(And, StringSplitOptions.RemoveEmptyEntries));
        var game = RoomService.CurrentGame;
        var prize = (long)(GameRoomHelper.Settings(game)?.Points ?? 0) * (game?.MaxUsers ?? 0);
        View.Text.Text = result.GetInt("score") switch
        {
            > 0 and var score => _("{0} oyunu {1} sayı ile bitirip {2} chip kazanmıştır.", names, score, prize),
            < 0 => _("{0} oyunu kazanarak {1} chip kazanmıştır.", names, prize),
            0 => _("{0} çanağı kırarak {1} chip kazandı.", names, CasualNumberHelper.ToCasual(Pot(result) + prize, full: false)),
        };

        PlayAudio.Dispatch(IsAmong(winners, UserHelper.ScreenName(SmartFoxService.Me)) ? Sounds.Instance.Win : Sounds.Instance.Lose);
        return true;
    }

    /// <summary>Whole names only, even one that has the joining word in it.</summary>
    private static bool IsAmong(string winners, string? name) =>
        !string.IsNullOrEmpty(name) && (And + winners + And).Contains(And + name + And, StringComparison.Ordinal);

    /// <summary>The room's pot may have been emptied by now; then it is the one before.</summary>
    private int Pot(ServerObject result)
    {
        var pot = GameRoomHelper.Canak(RoomService.CurrentGame);
        if (pot > 0)
            return pot;

        return IngameModel.LastCanak != 0 ? IngameModel.LastCanak : result.GetInt("canak");
    }
}
