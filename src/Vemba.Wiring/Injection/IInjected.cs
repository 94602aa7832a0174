namespace Vemba.Wiring.Injection;

/// <summary>An object with work to do once its dependencies are in place.</summary>
public interface IInjected
{
    void OnInjected();
}
