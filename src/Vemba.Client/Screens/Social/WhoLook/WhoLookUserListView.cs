/*
 * Wraps one scrolling column in a well; WhoLookUserListViewMediator puts the rows into it.
 */
namespace Vemba.Client.Screens.Social.WhoLook;

/// <summary>The lookers' rows.</summary>
public sealed class WhoLookUserListView : View
{
    public ScrollView Scroller { get; } = Lists.Column();

    protected override Node Build() => Lists.InWell(Scroller).Fill();
}
