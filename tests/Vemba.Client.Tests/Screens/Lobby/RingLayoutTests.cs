/*
 * Checks the arithmetic of the card ring without a game: where cards stand for a given active card
 * and shift, and which salon the ring opens on.
 */
using Vemba.Client.Screens.Lobby.Carousel;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class RingLayoutTests
{
    /// <summary>
    /// The length of the expected array is also the number of cards. A shift of -0.5 puts cards
    /// midway between two places: 495 lies between 340 and 650.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new float[] { 0, 340, 650, -650, -340 })]
    [InlineData(0, 0, new float[] { 0, 340, 650, -340 })]
    [InlineData(3, 0, new float[] { 340, 650, -340, 0 })]
    [InlineData(0, -0.5f, new float[] { -170, 170, 495, -812.5f, -495 })]
    [InlineData(0, 1, new float[] { 340, 650, 975, 1300, -975, -650, -340, 0 })]
    public void Cards_stand_the_shorter_way_round_and_wrap_only_out_of_sight(int active, float shift, float[] expected) =>
        Assert.Equal(
            expected,
            expected.Select((_, index) => RingLayout.Place(RingLayout.Distance(index, active, expected.Length, shift)).X));

    /// <summary>
    /// The result is an index. 110 players still leave room and 111 do not, so the second case
    /// picks 110.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 300, 90, 0 }, 2)]
    [InlineData(new[] { 40, 111, 110, 1 }, 2)]
    [InlineData(new[] { 40, 300, 0 }, 0)]
    public void The_ring_opens_on_the_busiest_salon_that_has_room(int[] userCounts, int expected) =>
        Assert.Equal(expected, RingLayout.FirstChoice(userCounts));
}
