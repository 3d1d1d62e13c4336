namespace Corvane.Content.Cast.Motion;

/// <summary>A leg, posed by where its foot goes from its place in standing. On either side x points outwards.</summary>
/// <param name="Roll">Degrees by which the foot rolls up on its toes; back on its heel if negative.</param>
/// <param name="Splay">Degrees by which the toes and the knee turn out.</param>
internal readonly record struct Leg(Vector3 Foot, float Roll, float Splay)
{
    private const float UsualSplay = 7;

    public static Leg At(float outwards, float height, float ahead, float roll = 0, float splay = UsualSplay) =>
        new(new(outwards, height, ahead), roll, splay);

    public static Leg Mix(in Leg from, in Leg to, float share) =>
        new(
            Vector3.Lerp(from.Foot, to.Foot, share),
            float.Lerp(from.Roll, to.Roll, share),
            float.Lerp(from.Splay, to.Splay, share)
        );

    public Leg Moved(float outwards, float up, float ahead) =>
        this with
        {
            Foot = Foot + new Vector3(outwards, up, ahead),
        };
}
