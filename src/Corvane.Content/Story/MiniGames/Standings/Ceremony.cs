/*
 * Plays the prize-giving at the podium. Build makes three places, gives them to the manager and
 * hands it the show, still inactive, to be started by the cue. Run then picks a figure for each
 * place by the place's name, so the names must be settled before it starts. It goes from third
 * place to first, each with a camera move, a hop on to the step and a caption, and ends on a wide
 * shot with fireworks. Places, people, honours and podium steps share one index, with 0 for the
 * winner.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;
using Corvane.Game.FrontEnd.Standings;

namespace Corvane.Content.Story.MiniGames.Standings;

/// <summary>Calls the three on to the podium, the winner last. Who they are it reads from the names of the places.</summary>
internal sealed class Ceremony(Spot podium, SceneObject[] places, SceneObject screen) : Component
{
    /// <summary>
    /// A runner-up's turn is 0.3 seconds of waiting, 0.45 of hopping and 2.55 of caption, which
    /// makes 3.3. The winner's drum roll replaces the 0.3, so that turn takes 4.6.
    /// </summary>
    private const float SecondsPerPlace = 3.3f;
    private const float DrumRollSeconds = 1.6f;
    private const float HopSeconds = 0.45f;

    private static (string Caption, Sprite Medal)[] Honours =>
        [("Champion!", Icons.GoldMedal), ("Second place", Icons.SilverMedal), ("Third place", Icons.BronzeMedal)];

    public static SceneObject Build(Spot podium, Action skip)
    {
        SceneObject[] places =
        [
            .. Enumerable.Range(0, 3).Select(place => new SceneObject("Place").At(Podium.Step(podium, place))),
        ];
        var screen = SceneWidgets.Screen("Captions");
        // The captions' screen is a child of the show, so it is hidden and shown along with it.
        var show = new SceneObject("Ceremony", new Ceremony(podium, places, screen), screen, SceneWidgets.Skip(skip));
        Framings.AddOwnCamera(show);
        var manager = new PodiumCutSceneManager
        {
            First = places[0],
            Second = places[1],
            Third = places[2],
            TimeLineObject = show.Inactive(),
        };
        // The places hang from the podium and not from the show, so they are not switched off with
        // it.
        return new SceneObject("Podium", manager, show, new Cue(manager.PlayTimeLine)).With(places);
    }

    protected override void OnFirstRun() => StartRoutine(Run());

    /// <summary>
    /// Any name but the two rivals' gives the hero. The place is at step height, so taking that
    /// height off puts the figure on the ground, one metre behind its step, ready to hop up.
    /// </summary>
    private static Person Figure(SceneObject place) =>
        (
            place.Name switch
            {
                PodiumCutSceneManager.FirstRival => Characters.Liam.Build(),
                PodiumCutSceneManager.SecondRival => Characters.Randa.Build(),
                _ => Hero.Build(),
            }
        )
            .At(0, -place.Transform.Position.Y, -1)
            .Spawn(place)
            .Require<Person>();

    private IEnumerator<Wait> Run()
    {
        Person[] people = [.. places.Select(Figure)];
        foreach (var person in people)
            person.Animation.Play(Clips.IdleRocking, 0);
        for (var place = people.Length - 1; place >= 0; place--)
        {
            var step = Podium.Step(podium, place);
            // Lasts 4.9 seconds, longer than any turn, so the camera is still moving when the next
            // shot begins.
            Glide(
                step.ToWorld(new(0.7f, 1.3f, 4.6f)),
                step.ToWorld(new(-0.2f, 1.1f, 3.5f)),
                step.Raised(0.75f),
                SecondsPerPlace + DrumRollSeconds
            );
            if (place == 0)
                AudioHandler.PlaySound(Sounds.DrumRoll);
            yield return Wait.Seconds(place == 0 ? DrumRollSeconds : 0.3f);
            HopUp(people[place]);
            // As long as the hop, so the honours begin on landing.
            yield return Wait.Seconds(HopSeconds);
            var caption = Honour(people[place], place);
            yield return Wait.Seconds(SecondsPerPlace - HopSeconds - 0.3f);
            // Captions are pinned to the same spot, so each has to go before the next one comes.
            caption.Remove();
        }
        Glide(podium.ToWorld(new(-1.6f, 1.4f, 4.6f)), podium.ToWorld(new(1.5f, 2.3f, 7)), podium.Raised(1.7f), 6);
        Effects.Fireworks.Build().At(podium.Moved(0, 5, -7)).Spawn(Object);
        AudioHandler.PlaySound(Sounds.Fireworks);
        foreach (var runnerUp in people[1..])
            runnerUp.Animation.Play(Clips.Clap);
    }

    private static void HopUp(Person person)
    {
        // The start offset fades to zero, which is the top of the step, while a half sine adds the
        // leap. Halfway, a winner starting from (0, -0.75, -1) is at height -0.375 + 0.55 = 0.175.
        // The sine already shapes the arc, so the tween runs linearly.
        var start = person.Transform.LocalPosition;
        person.Animation.Play(Clips.Jump, 0.05f);
        AudioHandler.PlaySound(Sounds.Jump);
        person
            .Object.TweenValue(
                0,
                1,
                HopSeconds,
                share => person.Transform.LocalPosition = start * (1 - share) + Vector3.Up * 0.55f * float.SinPi(share)
            )
            .Eased(Ease.Linear);
    }

    private SceneObject Honour(Person person, int place)
    {
        // One character takes losing badly, and only off the top step; he gets his own clip and
        // expression below.
        var isBadLoser = place > 0 && person.Character == Characters.Liam;
        person.Animation.Play(
            place == 0 ? Clips.Brandish
            : isBadLoser ? Clips.CrossArms
            : Clips.Wave
        );
        person.Face.Expression =
            place == 0 ? Face.Laughing
            : isBadLoser ? Face.Cross
            : Face.Glad;
        AudioHandler.PlaySound(place == 0 ? Sounds.Fanfare : Sounds.Applause);
        (place == 0 ? Effects.Confetti : Effects.Sparkles).PlayAt(person.Head.Position);
        if (place == 0)
        {
            // The winner's cup follows the right hand, so it moves with the brandishing clip.
            var cup = new Thing(SportsGear.Trophy.Build(), podium);
            cup.Follow(person.RightGrip);
            cup.Object.Spawn(Object);
            Effects.ConfettiRain.Build().At(podium.Raised(1)).Spawn(Object);
        }
        // Returns the caption so that the caller can take it down when the turn is over.
        var (caption, medal) = Honours[place];
        return Panels
            .Ribbon(caption, place == 0 ? Palette.Tangerine : person.Character.Accent)
            .With(Panels.Icon(medal, 120).Straddle(Anchor.Left, -10, 6))
            .Pin(Anchor.Bottom, 0, 40)
            .PopsIn()
            .Spawn(screen);
    }

    private void Glide(Vector3 from, Vector3 to, Vector3 at, float seconds)
    {
        // Each call adds a new camera, so a shot starts at its own position instead of sweeping
        // over from the last. The look target holds the aim on one point while the position
        // glides.
        var camera = Framings.AddCamera(Object, new(from, at, 38));
        (camera.LookAt, camera.LookOffset) = (Transform, at);
        camera.Transform.TweenPosition(to, seconds);
    }
}
