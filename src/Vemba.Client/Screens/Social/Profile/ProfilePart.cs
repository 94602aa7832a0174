namespace Vemba.Client.Screens.Social.Profile;

/// <summary>One job of a profile screen. It speaks through the profile's mediator, so what it listens to ends with the screen.</summary>
internal abstract class ProfilePart
{
    protected ProfileViewMediator Profile
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been started.");
        private set;
    }

    protected ProfileView View => Profile.View;
    protected ISmartFoxService SmartFoxService => Profile.SmartFoxService;
    protected IViewManagerService ViewManagerService => Profile.ViewManagerService;

    public void Start(ProfileViewMediator profile)
    {
        Profile = profile;
        OnRegister();
    }

    /// <summary>The player's record has arrived; null while a new one is asked for.</summary>
    public virtual void OnRecord(UserProfileVO? vo)
    {
    }

    protected abstract void OnRegister();

    protected string _(string text, params object?[] args) => Profile.LocalizationService._(text, args);
}
