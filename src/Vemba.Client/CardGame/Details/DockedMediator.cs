namespace Vemba.Client.CardGame.Details;

/// <summary>Fills its view and moves it into the container, with which it then lives and dies.</summary>
public abstract class DockedMediator<TView> : ScreenMediator<TView>
    where TView : DockedView
{
    /// <summary>False when the view was given nothing to show.</summary>
    protected abstract bool Fill();

    protected override void OnRegister()
    {
        if (View.Container is { IsDestroyed: false } container && Fill())
            container.Add(View);
        else
            Close();
    }

    protected override void OnRemove() => ViewManagerService.RemoveFromList(View);
}
