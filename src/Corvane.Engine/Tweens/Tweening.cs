namespace Corvane.Engine.Tweens;

/// <summary>Starts tweens. They run in game time and slow down towards their end unless told otherwise.</summary>
public static class Tweening
{
    private const float PunchSwings = 2;
    private const float ShakesPerSecond = 8;

    /// <param name="local">Whether <paramref name="to"/> is in the parent's space instead of the world's.</param>
    public static Tween TweenPosition(this Transform self, Vector3 to, float seconds, bool local = true) =>
        local
            ? self.Glide(TweenChannel.Position, seconds, () => self.LocalPosition, to, at => self.LocalPosition = at)
            : self.Glide(TweenChannel.Position, seconds, () => self.Position, to, at => self.Position = at);

    public static Tween TweenScale(this Transform self, Vector3 to, float seconds) =>
        self.Glide(TweenChannel.Scale, seconds, () => self.LocalScale, to, scale => self.LocalScale = scale);

    /// <summary>Takes the shorter way to each Euler angle, but one of 360 or more is reached by whole turns.</summary>
    public static Tween TweenRotation(this Transform self, Vector3 to, float seconds, bool local = true) =>
        local
            ? self.Glide(
                TweenChannel.Rotation,
                seconds,
                () => Near(self.LocalEuler, to),
                to,
                at => self.LocalEuler = at
            )
            : self.Glide(TweenChannel.Rotation, seconds, () => Near(self.Euler, to), to, at => self.Euler = at);

    /// <summary>Hands a changing number to <paramref name="apply"/> every frame.</summary>
    public static Tween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, TweenChannel.Value, seconds, () => progress => apply(float.Lerp(from, to, progress)));

    /// <summary>Swells by a share of its size and wobbles back.</summary>
    public static Tween Punch(this Transform self, float amount = 0.2f, float seconds = 0.35f) =>
        self.Punch(new Vector3(amount), seconds);

    /// <summary>Swells by a share of its size on each axis and wobbles back; a negative y squashes.</summary>
    public static Tween Punch(this Transform self, Vector3 amount, float seconds = 0.35f) =>
        self.Stray(
            TweenChannel.Scale,
            seconds,
            () =>
            {
                var rest = self.LocalScale;
                return t => self.LocalScale = rest + rest * amount * Wobble(t);
            }
        );

    /// <summary>Trembles by up to <paramref name="reach"/> on each axis, less and less.</summary>
    public static Tween Shake(this Transform self, Vector3 reach, float seconds = 0.4f) =>
        self.Stray(
            TweenChannel.Position,
            seconds,
            () =>
            {
                var rest = self.LocalPosition;
                return t => self.LocalPosition = rest + reach * Easing.Tremble(t * seconds * ShakesPerSecond) * (1 - t);
            }
        );

    public static void StopTweens(this SceneObject owner) => World.Shared<TweenRunner>().StopAllOf(owner);

    private static Tween Glide(
        this Transform self,
        TweenChannel channel,
        float seconds,
        Func<Vector3> start,
        Vector3 to,
        Action<Vector3> apply
    ) =>
        new(
            self.Object,
            channel,
            seconds,
            () =>
            {
                var from = start();
                return progress => apply(Vector3.Lerp(from, to, progress));
            }
        );

    private static Tween Stray(this Transform self, TweenChannel channel, float seconds, Func<Action<float>> begin) =>
        new Tween(self.Object, channel, seconds, begin) { EndsWhereItBegan = true }.Eased(Ease.Linear);

    /// <summary>A dying swing whose first peak is about 1.</summary>
    private static float Wobble(float t) => 1.3f * float.SinPi(2 * PunchSwings * t) * Ease.InQuad.At(1 - t);

    private static Vector3 Near(Vector3 from, Vector3 to) =>
        new(Near(from.X, to.X), Near(from.Y, to.Y), Near(from.Z, to.Z));

    private static float Near(float from, float to) => MathF.Abs(to) >= 360 ? from : to + Scalar.AngleBetween(to, from);
}
