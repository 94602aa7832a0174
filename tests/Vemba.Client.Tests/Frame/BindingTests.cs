using Vemba.Wiring.Mediation;

namespace Vemba.Client.Tests.Frame;

public sealed class BindingTests
{
    /// <summary>A view without its pair draws as usual, and none of its buttons works.</summary>
    [Fact]
    public void Every_mediator_is_paired_with_its_view_in_exactly_one_context()
    {
        using var game = new GameDriver();
        var written = typeof(Game).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Mediator)));

        var paired = game.Game.Bootstrap.Context.MediationBinder.Pairs.Values
            .Concat(game.Game.VembaBootstrap.Context.MediationBinder.Pairs.Values);

        Assert.Equal(written.Select(type => type.FullName).Order(), paired.Select(type => type.FullName).Order());
    }
}
