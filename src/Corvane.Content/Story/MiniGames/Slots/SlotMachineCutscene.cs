/*
 * Plays a scene of four shots as one routine, started when the component is enabled. Build puts
 * the machine, the hero, the camera and this component under one new object, so positions in the
 * script are relative to that object. Each shot first calls Cut to move the camera, then places or
 * animates the hero, and the waits between them set the rhythm.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Audio;

namespace Corvane.Content.Story.MiniGames.Slots;

/// <summary>The hero falls for the slot machine, feeds it a coin and wakes it up. It plays wherever the machine stands.</summary>
internal sealed class SlotMachineCutscene : Component
{
    private const int Priority = 30;
    private const float WalkSeconds = 2;

    private static readonly Vector3 Entrance = new(1.9f, 0, 3.2f);
    private static readonly Vector3 Admiring = new(0.8f, 0, 1.6f);
    private static readonly Vector3 BeforeMachine = new(0.15f, 0, 0.85f);

    private readonly SceneObject machine = SlotMachineModel.Build();
    private readonly Person hero = Hero.Build().At(Entrance).Require<Person>();
    private readonly SceneObject camera = new("Camera", new VirtualCamera { Priority = Priority });

    public static Template Template { get; } = new("Slot machine cut-scene", Build);

    protected override void OnEnabled() => StartRoutine(Play());

    private static SceneObject Build()
    {
        // The constructor's field initialisers build the machine, hero and camera, so each
        // instance of the template has its own.
        var scene = new SlotMachineCutscene();
        return new("Cut-scene", scene.machine, scene.hero.Object, scene.camera, scene);
    }

    private IEnumerator<Wait> Play()
    {
        Cut(from: new(-1.8f, 1.5f, 4.6f), to: new(0.6f, 1.05f, 1.1f));
        hero.Object.Turned(Rotations.Heading(Admiring - Entrance));
        hero.Animation.Play(Clips.Walk);
        // The tween and the wait below share one duration, so the cut comes as the hero arrives.
        hero.Transform.TweenPosition(Admiring, WalkSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(WalkSeconds);

        Cut(from: new(-1, 1.4f, 0.5f), to: Admiring + Vector3.Up * 1.3f);
        hero.Animation.Play(Clips.TalkExcited);
        Emotes.Hearts.PlayAt(hero.Overhead.Position);
        AudioHandler.PlaySound(Sounds.Sparkle);
        yield return Wait.Seconds(1.8f);

        Cut(from: new(-2.3f, 1.45f, 2.2f), to: new(0.1f, 1.1f, 0.45f));
        // The hero jumps to the machine here instead of walking; the cut just before hides it.
        hero.Object.At(BeforeMachine).Turned(-160);
        hero.Animation.PlayOnce(Clips.Give);
        // GiveHandOver is used as a share of the clip's length, so the coin sounds at the moment
        // of handing over and not at the clip's end.
        yield return Wait.Seconds(Clips.Give.Seconds * Clips.GiveHandOver);
        AudioHandler.PlaySound(Sounds.Coin);
        Effects.Sparkles.PlayAt(hero.RightGrip.Position, 0.5f);
        yield return Wait.Seconds(0.8f);

        Cut(from: new(-0.7f, 1.1f, 4.2f), to: new(0.3f, 1.15f, 0.4f));
        hero.Object.At(1, 0, 0.8f).Turned(-35);
        hero.Animation.Play(Clips.Cheer);
        // The model is built with its animation switched off, so this is what pulls the lever and
        // spins the reels.
        machine.Require<AnimationMachine>().Enabled = true;
        Effects.Confetti.PlayAt(Transform.ToWorld(new(0, 1.9f, 0.3f)));
        AudioHandler.PlaySound(Sounds.Fanfare, 0.7f);
    }

    /// <summary>Every shot creeps in a little.</summary>
    private void Cut(Vector3 from, Vector3 to)
    {
        // A creep lasts three seconds, longer than the first two shots, so an old one would
        // otherwise drag the camera out of the new shot.
        camera.StopTweens();
        // The camera's place is local to the scene, but LookAt is given a world position, hence
        // the conversion.
        camera.At(from).Transform.LookAt(Transform.ToWorld(to));
        camera.Transform.TweenPosition(Vector3.Lerp(from, to, 0.1f), 3).Eased(Ease.OutSine);
    }
}
