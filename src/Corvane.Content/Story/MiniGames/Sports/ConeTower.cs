/*
 * Stands ten marker cones up as scenery and keeps hold of them, so that Topple can later turn
 * those same objects into loose bodies.
 */
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Engine.Audio;
using Corvane.Engine.Physics;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>A pyramid of marker cones that is there to be knocked over.</summary>
internal sealed class ConeTower
{
    private const int Rows = 4;
    private const float Spacing = 0.36f;
    private const float ConeHeight = 0.44f;

    /// <summary>
    /// The rows hold 4, 3, 2 and 1 cones. Taking off half of the count less one centres each row:
    /// the bottom one stands at -0.54, -0.18, 0.18 and 0.54.
    /// </summary>
    private readonly SceneObject[] cones =
    [
        .. from row in Enumerable.Range(0, Rows)
        from place in Enumerable.Range(0, Rows - row)
        select SportsGear.MarkerCone.Build().At((place - (Rows - row - 1) / 2f) * Spacing, row * ConeHeight, 0),
    ];

    public SceneObject Build() => new("Cone tower", cones);

    public void Topple()
    {
        Mixer.PlayOnce(Sounds.BallPit);
        foreach (var cone in cones)
            cone.With(
                Collider.Box(new(0.2f, 0.4f, 0.2f), new(0, 0.2f, 0)),
                new Body
                {
                    Velocity = Vector3.Up * 3 + Chance.InsideSphere() * 3,
                    AngularVelocity = Chance.InsideSphere() * 12,
                }
            );
    }
}
