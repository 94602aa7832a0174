/*
 * Dispatches signals that carry from zero to four values. Each Dispatch first calls the listeners
 * and then runs the bound commands with the same values, so commands run after the listeners have
 * reacted. Listeners receive the values typed, packed into a tuple on the way when there are
 * several, while commands receive them as objects in the order of PayloadTypes.
 */
namespace Vemba.Wiring.Signals;

/// <summary>A typed one-to-many notification. Each signal is a class of its own, and a context holds one instance of it.</summary>
public abstract class Signal : SignalBase<Action>
{
    internal override Type[] PayloadTypes => [];

    public void Dispatch()
    {
        // The 0 only fills the payload that CallListeners requires; the lambda ignores it. Being
        // static, the lambda captures nothing, so in the other signals the values travel in the
        // payload.
        CallListeners(0, static call => call.Listener());
        RunCommands();
    }
}

/// <inheritdoc cref="Signal"/>
public abstract class Signal<T> : SignalBase<Action<T>>
{
    internal override Type[] PayloadTypes => [typeof(T)];

    public void Dispatch(T value)
    {
        CallListeners(value, static call => call.Listener(call.Payload));
        // The brackets make a payload of exactly one element.
        RunCommands([value]);
    }
}

/// <inheritdoc cref="Signal"/>
public abstract class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    internal override Type[] PayloadTypes => [typeof(T1), typeof(T2)];

    public void Dispatch(T1 first, T2 second)
    {
        CallListeners((first, second), static call => call.Listener(call.Payload.first, call.Payload.second));
        RunCommands(first, second);
    }
}

/// <inheritdoc cref="Signal"/>
public abstract class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    internal override Type[] PayloadTypes => [typeof(T1), typeof(T2), typeof(T3)];

    public void Dispatch(T1 first, T2 second, T3 third)
    {
        CallListeners((first, second, third), static call => call.Listener(call.Payload.first, call.Payload.second, call.Payload.third));
        RunCommands(first, second, third);
    }
}

/// <inheritdoc cref="Signal"/>
public abstract class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    internal override Type[] PayloadTypes => [typeof(T1), typeof(T2), typeof(T3), typeof(T4)];

    public void Dispatch(T1 first, T2 second, T3 third, T4 fourth)
    {
        CallListeners(
            (first, second, third, fourth),
            static call => call.Listener(call.Payload.first, call.Payload.second, call.Payload.third, call.Payload.fourth));
        RunCommands(first, second, third, fourth);
    }
}
