using Vemba.Engine.Graphics;
using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;

namespace Vemba.Engine.Animation;

/// <summary>Starts animations on a node. They end with the node, and ease out-quad unless told otherwise.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public bool IsAnimating => node.Jobs.Any(job => job is Tween { IsRunning: true });

        public Tween MoveTo(Vector2 position, float seconds) => node.Blend(() => node.Position, position, seconds, v => node.Position = v);

        public Tween MoveXTo(float x, float seconds) => node.Blend(() => node.X, x, seconds, v => node.X = v);

        public Tween MoveYTo(float y, float seconds) => node.Blend(() => node.Y, y, seconds, v => node.Y = v);

        public Tween ScaleTo(Vector2 scale, float seconds) => node.Blend(() => node.Scale, scale, seconds, v => node.Scale = v);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        /// <summary>A side that is to be <see cref="Node.Auto"/> is so throughout, and no overshoot takes the other below zero.</summary>
        public Tween ResizeTo(Vector2 size, float seconds) => node.Blend(() => node.Bounds.Size, size, seconds, v =>
        {
            node.Width = size.X < 0 ? Node.Auto : MathF.Max(v.X, 0);
            node.Height = size.Y < 0 ? Node.Auto : MathF.Max(v.Y, 0);
        });

        public Tween FadeTo(float alpha, float seconds) => node.Blend(() => node.Alpha, alpha, seconds, v => node.Alpha = v);

        public Tween FlipTo(float degrees, float seconds) => node.Blend(() => node.Flip, degrees, seconds, v => node.Flip = v);

        /// <summary>Turns the shortest way.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            node.Blend(() => degrees + MathF.IEEERemainder(node.Rotation - degrees, 360), degrees, seconds, v => node.Rotation = v);

        /// <summary>Turns to that very angle, through as many whole turns as lie between.</summary>
        public Tween SpinTo(float degrees, float seconds) => node.Blend(() => node.Rotation, degrees, seconds, v => node.Rotation = v);

        /// <summary>Animates a plain value.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> update) => node.Blend(() => from, to, seconds, update);

        /// <summary>Plays the tweens one after another. From here on they obey the sequence, not their own nodes.</summary>
        public Tween Sequence(params IEnumerable<Tween> tweens) => node.Run(new SequenceTween(tweens)).Eased(Ease.Linear);

        /// <summary>Jolts the node to and fro, ever less, and leaves it where it was.</summary>
        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">Degrees by which a jolt may stray from going straight back.</param>
        public Tween ShakePosition(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            node.Shake(seconds, vibrato, randomness, () => node.Position, (home, jolt) => node.Position = home + jolt * strength);

        public Tween ShakeRotation(float seconds, float degrees, int vibrato = 10) =>
            node.Shake(seconds, vibrato, 0, () => node.Rotation, (home, jolt) => node.Rotation = home + jolt.X * degrees);

        /// <summary>Stops the node's own animations where they are.</summary>
        public void KillTweens()
        {
            foreach (var tween in node.Jobs.OfType<Tween>())
                tween.Kill();
        }

        /// <summary>Takes the node's own animations to their ends.</summary>
        public void CompleteTweens()
        {
            foreach (var tween in node.Jobs.OfType<Tween>().ToArray())
                tween.Complete();
        }

        private ValueTween Blend(Func<float> read, float to, float seconds, Action<float> write) =>
            node.Blend(() => new Vector2(read()), new Vector2(to), seconds, v => write(v.X));

        private ValueTween Blend(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
            node.Run(new ValueTween(seconds, () =>
            {
                var from = read();
                return progress => write(Vector2.Lerp(from, to, progress));
            }));

        private Tween Shake<T>(float seconds, int vibrato, float randomness, Func<T> read, Action<T, Vector2> write) =>
            node.Run(new ValueTween(seconds, () =>
            {
                var home = read();
                var path = new ShakePath((int)(vibrato * seconds), randomness, node.Stage?.Random ?? new Random(0));
                return progress => write(home, path.At(progress));
            })).Eased(Ease.Linear);
    }

    public static Tween TintTo(this Image image, Color tint, float seconds) => image.Run(new ValueTween(seconds, () =>
    {
        var from = image.Tint;
        return progress => image.Tint = Color.Lerp(from, tint, progress);
    }));
}
