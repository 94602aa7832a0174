/*
 * Registers what a login needs: signals lead to the step commands, their results to
 * LoginResultCommand, and server refusals to LoginErrorCommand. ILoginService is shared, so other
 * contexts see the same current login.
 */
namespace Vemba.Client.Control.Login;

/// <summary>Binds the login steps, their outcomes and the saving of credentials.</summary>
public static class LoginConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        // Bound by hand because no command here answers it; only listeners do.
        injectionBinder.Bind<LoginStartSignal>().ToSingleton();
        commandBinder.Bind<LoginResultSignal>().To<LoginResultCommand>();
        commandBinder.Bind<FacebookLoginSignal>().To<FacebookLogin2Command>();
        commandBinder.Bind<KelvarinLoginSignal>().To<KelvarinLogin2Command>();
        commandBinder.Bind<GuestLoginSignal>().To<GuestLogin2Command>();
        commandBinder.Bind<SaveLoginCredentialsSignal>()
            .To<SaveFacebookLoginCredentialsCommand>()
            .To<SaveKelvarinLoginCredentialsCommand>()
            .To<SaveGuestLoginCredentialsCommand>()
            .InSequence();

        // The signal may already be bound, and a second binding must not replace the instance
        // others hold.
        if (!injectionBinder.HasBinding<SmartFoxLoginErrorSignal>())
            injectionBinder.Share<SmartFoxLoginErrorSignal>();
        commandBinder.Bind<SmartFoxLoginErrorSignal>().To<LoginErrorCommand>();

        injectionBinder.Bind<StoredLogins>().ToSingleton();
        injectionBinder.Share<ILoginService, LoginService>();
    }
}
