/*
 * Turns a bare model into a missile by giving it a tag, a collider, a body and a component that
 * answers contacts. A ball gets Bouncing, which only makes sounds and leaves the flight to the
 * physics; a shaft gets Pointed, which steers its model along the flight and stops it on contact.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Engine.Audio;
using Corvane.Engine.Physics;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>Fits the sports' balls and arrows for real flight.</summary>
internal static class Missiles
{
    /// <summary>
    /// In seconds, not force: the gap there must be between two contacts for the second to be
    /// heard.
    /// </summary>
    private const float SoftestBounce = 0.12f;

    /// <summary>A ball that spins, and bounces with a sound.</summary>
    public static SceneObject Ball(SceneObject model, float radius, string tag) =>
        model
            .Tagged(tag)
            .With(
                Collider.Sphere(radius),
                new Body { Bounciness = 0.55f, AngularVelocity = new(0, 0, 9) },
                new Bouncing()
            );

    /// <summary>Something long that flies tip first, and stays where it lands.</summary>
    public static SceneObject Shaft(SceneObject model, string tag) =>
        model
            .Tagged(tag)
            .With(Collider.Sphere(0.04f), new Body { Constraints = Freeze.Rotation }, new Pointed(), new Trail(0.03f));

    private sealed class Bouncing : Component, IContactListener
    {
        private double lastBounce;

        void IContactListener.OnContact(Contact contact)
        {
            if (Clock.Time - lastBounce > SoftestBounce)
                Mixer.PlayOnce(contact.Object.Get<BasketBallRing>() is null ? Sounds.Bounce : Sounds.Rim);
            // Noted for silent contacts too, so a rolling ball that touches every 0.05 seconds
            // stays quiet.
            lastBounce = Clock.Time;
        }
    }

    private sealed class Pointed : Component, IContactListener
    {
        private Body Body => field ??= Object.Require<Body>();

        void IContactListener.OnContact(Contact contact)
        {
            Body.IsKinematic = true;
            Effects.DustPuff.PlayAt(contact.Point, 0.5f);
            Mixer.PlayOnce(Sounds.Thud);
        }

        protected override void OnLateFrame()
        {
            // The body's rotation is frozen, so the model's first child, which must exist, is
            // turned instead. Once kinematic, it keeps its last angle.
            if (!Body.IsKinematic)
                Object.Children[0].Transform.Rotation = Rotations.Looking(Body.Velocity);
        }
    }
}
