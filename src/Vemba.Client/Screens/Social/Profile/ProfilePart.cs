namespace Vemba.Client.Screens.Social.Profile;

/// <summary>One job of a profile screen.</summary>
internal abstract class ProfilePart : ScreenPart<ProfileViewMediator, ProfileView>
{
    protected ProfileViewMediator Profile => Mediator;
    protected ISmartFoxService SmartFoxService => Profile.SmartFoxService;

    /// <summary>The player's record has arrived; null while a new one is asked for.</summary>
    public virtual void OnRecord(UserProfileVO? vo)
    {
    }
}
