/*
 * Joins tweens into one by giving each a start time on a shared line and seeking them all from the
 * sequence's own progress. The constructor kills the tweens so that they no longer run by
 * themselves; Apply then drives them through Step, which remembers how far each has come.
 */
namespace Vemba.Engine.Animation;

/// <summary>Plays tweens that it has taken over one after another, forwards or backwards.</summary>
internal sealed class SequenceTween : Tween
{
    private readonly List<Step> _steps = [];

    public SequenceTween(IEnumerable<Tween> tweens)
    {
        foreach (var tween in tweens)
        {
            tween.Kill();
            // Tweens of 0.2 s and of 0.3 s with a delay of 0.1 s start at 0 and 0.3, and Seconds
            // ends at 0.6.
            var start = Seconds + tween.Delay;
            _steps.Add(new(tween, start));
            Seconds = start + tween.Seconds;
        }
    }

    internal override float Seconds { get; }

    private protected override void Apply(float progress)
    {
        // Rewind from the last step and play from the first, so that steps on the same value hand over in order.
        var elapsed = progress >= 1 ? float.PositiveInfinity : progress * Seconds;
        // A step's setter or completion may kill the sequence, which stops both loops.
        for (var i = _steps.Count - 1; i >= 0 && IsRunning; i--)
            _steps[i].RewindTo(elapsed);
        for (var i = 0; i < _steps.Count && IsRunning; i++)
            _steps[i].PlayTo(elapsed);
    }

    private sealed class Step(Tween tween, float start)
    {
        /// <summary>
        /// A step still at 0 is not sought, so a ValueTween reads its start value only when its
        /// turn comes.
        /// </summary>
        private float _share;

        public void RewindTo(float elapsed)
        {
            var share = ShareAt(elapsed);
            if (share < _share)
                Seek(share);
        }

        public void PlayTo(float elapsed)
        {
            var share = ShareAt(elapsed);
            if (share <= _share)
                return;

            Seek(share);
            if (share >= 1)
                tween.RaiseCompleted();
        }

        private void Seek(float share)
        {
            _share = share;
            tween.Seek(share);
        }

        private float ShareAt(float elapsed)
        {
            // Testing the end first gives a tween of no length 1 and avoids dividing by zero.
            var own = elapsed - start;
            if (own >= tween.Seconds)
                return 1;
            return own <= 0 ? 0 : own / tween.Seconds;
        }
    }
}
