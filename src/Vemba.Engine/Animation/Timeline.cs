namespace Vemba.Engine.Animation;

/// <summary>Plays tweens that it has taken over, each from its own offset, forwards or backwards.</summary>
internal sealed class Timeline
{
    private readonly (Tween Tween, float Start)[] _steps;
    private readonly float[] _shares;

    public Timeline(IEnumerable<Tween> tweens, bool oneAfterAnother)
    {
        var steps = new List<(Tween, float)>();
        foreach (var tween in tweens)
        {
            tween.Kill();
            var start = (oneAfterAnother ? Seconds : 0) + tween.Delay;
            steps.Add((tween, start));
            Seconds = MathF.Max(Seconds, start + tween.Seconds);
        }

        _steps = [.. steps];
        _shares = new float[_steps.Length];
    }

    public float Seconds { get; }

    public void Seek(float share)
    {
        // Rewind from the last step and play from the first, so that steps on the same value hand over in order.
        for (var i = _steps.Length - 1; i >= 0; i--)
        {
            if (ShareOf(i, share) is var own && own < _shares[i])
                _steps[i].Tween.Seek(_shares[i] = own);
        }

        for (var i = 0; i < _steps.Length; i++)
        {
            var own = ShareOf(i, share);
            if (own <= _shares[i])
                continue;

            _steps[i].Tween.Seek(_shares[i] = own);
            if (own >= 1)
                _steps[i].Tween.RaiseCompleted();
        }
    }

    private float ShareOf(int step, float share)
    {
        var (tween, start) = _steps[step];
        var elapsed = share * Seconds - start;
        return share >= 1 || elapsed >= tween.Seconds ? 1 : elapsed <= 0 ? 0 : elapsed / tween.Seconds;
    }
}
