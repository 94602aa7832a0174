/*
 * Checks what the client says and sounds when a game ends, and how it passes scoreboards on. The
 * result tests go through Sentence, which dispatches the details signal into a container of its
 * own and reads the text of the one view that appears there. The scoreboard test sends $GST
 * through the scripted server and listens to the signals that follow.
 */
using Vemba.Client.CardGame.Details;
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Server.Rooms;
using Vemba.Client.Server.Users;
using Vemba.Engine.Layout;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.CardGame;

public sealed class ResultTests : ScriptedTableTest
{
    /// <summary>
    /// A positive score is named in the sentence, -1 gives the wording without points, and 0 the
    /// one for a broken pot. The second row's winner merely begins with the player's name and must
    /// not count as a win; the third leaves the partner's name empty.
    /// </summary>
    [Theory]
    [InlineData("Ayşe ve {me}", 152, "Ayşe ve {me} oyunu 152 sayı ile bitirip 4000 chip kazanmıştır.", "Win")]
    [InlineData("{me}can ve Ayşe", -1, "{me}can ve Ayşe oyunu kazanarak 4000 chip kazanmıştır.", "Lose")]
    [InlineData("{me} ve ", 0, "{me} çanağı kırarak 4.1K chip kazandı.", "Win")]
    public void The_result_names_the_winners_and_sounds_a_win_only_for_them(string winners, int score, string sentence, string sound)
    {
        var me = UserHelper.ScreenName(Game.Me);

        Assert.Equal(sentence.Replace("{me}", me), Sentence(winners.Replace("{me}", me), score));
        Assert.Equal(sound, Game.SoundsPlayed[^1].Name);
    }

    [Fact]
    public void The_prize_of_the_highest_stake_does_not_overflow()
    {
        // The prize is four times the stake: 4 x 2147483647 = 8589934588, which 32-bit arithmetic
        // would wrap to -4.
        GameRoomHelper.Settings(Game.Get<IRoomService>().CurrentGame)!.Object!.PutInt("point", int.MaxValue);

        Assert.Contains("8589934588", Sentence("Ayşe", -1));
    }

    [Fact]
    public void The_shell_hears_of_every_scoreboard_and_a_refusal_keeps_the_last_one()
    {
        List<string> heard = [];
        Game.Get<ScoreboardReadySignal>().AddListener(() => heard.Add("ready"));
        Game.Get<ScoreboardFailedSignal>().AddListener(() => heard.Add("failed"));

        // A reply without data counts as a failure.
        Say("$GST");
        // The entry that is not an array is passed over, and the two rows around it are kept.
        // Reading hand[4] below gives each row's fourth value, -8 and 4.
        Say("$GST", new() { { "GS", new ServerArray { (int[])[8, -8, 8, -8], "no row", new ServerArray { 1, 2, 3, 4 } } } });
        // An error wins over the empty "GS" beside it: the stored rows stay, and the text reaches
        // the player as an alert.
        Say("$GST", new() { { "error", "Skor yok" }, { "GS", new ServerArray() } });

        Assert.Equal(["failed", "ready", "failed"], heard);
        Assert.Equal([-8, 4], Game.Get<IScoreboardModel>().Get().Select(hand => hand[4]));
        Assert.Equal("Skor yok", Game.WaitFor<AlertView>().Text.Text);
    }

    private string Sentence(string winners, int score)
    {
        var container = new Column();
        Game.Shell.Add(container);
        Game.Get<PutGameFinishedDetailsSignal>().Dispatch(container, new() { { "userName", winners }, { "score", score } });
        Game.Step();
        return Game.All<GameFinishedDetailsView>(container).Single().Text.Text;
    }
}
