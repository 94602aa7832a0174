namespace Vemba.Engine.Animation;

/// <summary>Animates one value.</summary>
/// <param name="prepare">Called once at the start; returns the setter that takes the eased progress.</param>
internal sealed class ValueTween(float seconds, Func<Action<float>> prepare) : Tween
{
    private Action<float>? _setter;

    internal override float Seconds => seconds;

    private protected override void Apply(float progress)
    {
        _setter ??= prepare();
        _setter(progress);
    }
}
