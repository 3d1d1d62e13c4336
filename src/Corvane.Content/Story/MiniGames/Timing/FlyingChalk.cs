using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Generic;

namespace Corvane.Content.Story.MiniGames.Timing;

/// <summary>A piece of chalk in the air, which raises dust where it first comes down.</summary>
internal sealed class FlyingChalk(Action clattered) : Component, IContactListener
{
    /// <summary>Large enough to follow across a room.</summary>
    private const float Size = 2;

    private bool hasLanded;

    public static SceneObject Stick() => new("Chalk", Stationery.Chalk.Build().Scaled(Size).At(0, -0.1f, 0));

    /// <param name="seconds">How long it lasts.</param>
    public static SceneObject Build(float seconds, Action clattered) =>
        new(
            "Flying chalk",
            Stick(),
            Effects.DustTrail.Build().Scaled(0.45f),
            new Body { Bounciness = 0.45f, AngularVelocity = new(0, 0, -13) },
            Collider.Sphere(0.04f),
            new Destory_after_time { Wait = seconds },
            new FlyingChalk(clattered),
            new Verbs.Cue(() => AudioHandler.PlaySound(Sounds.Throw))
        );

    void IContactListener.OnContact(Contact contact)
    {
        if (hasLanded)
            return;
        hasLanded = true;
        Effects.DustPuff.PlayAt(contact.Point, 1.4f);
        AudioHandler.PlaySound(Sounds.Clink);
        clattered();
    }
}
