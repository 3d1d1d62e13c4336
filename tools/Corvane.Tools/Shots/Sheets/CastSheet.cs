/*
 * Lines characters up on a bare floor, or in the campus lobby for the class photo, and films them.
 * Shots first gathers named rows of people and crosses each with the three sides, then adds the
 * moving, seated and single pictures. The rows are lazy queries, so the figures are worked out
 * when a shot is staged, not when it is listed. Apart from the class photo, the stagings place
 * their people around x = 0 and leave the floor, the light and the camera to Film.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Places;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Faces;
using Corvane.Tools.Hosting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>The cast, their faces, the crowd and the wardrobe, from the front, the side and behind.</summary>
internal sealed class CastSheet : IShotSheet
{
    private const float FieldOfView = 16;
    private const float Widescreen = 16f / 9;

    /// <summary>
    /// Degrees that the figures turn while the camera stays put; the moving and seated rows add 20
    /// and 15 to them.
    /// </summary>
    private static readonly (string Name, float Turn)[] Sides = [("front", 8), ("side", 70), ("back", 165)];

    public IEnumerable<Shot> Shots()
    {
        var rows = new Dictionary<string, IEnumerable<Character>>
        {
            ["cast-all"] = Characters.Named,
            ["cast-playable"] = Characters.Playable,
            ["cast-school"] = Characters.Named.Except(Characters.Playable),
            ["cast-crowd"] = Enumerable.Range(0, 10).Select(Characters.Pupil),
            ["wardrobe-uniforms"] = Modelled(Wardrobe.SchoolUniforms),
        };
        // The first item of each category is left out. The category's own name, in lower case,
        // ends up in the file name, as in wardrobe-tracksuit.
        foreach (var category in (Atributes[])[Atributes.Dress, Atributes.Hair, Atributes.TrackSuit, Atributes.Caps])
            rows[$"wardrobe-{category}".ToLowerInvariant()] = Modelled(Wardrobe.Items(category).Skip(1));
        // Headphones and hair bands form one row, and the model at each position also gets the
        // hairdo at that position. Zip ends with the shorter list, so with too few hairdos the
        // last items would drop out of the picture.
        rows["wardrobe-headwear"] = Modelled(
                Wardrobe.Items(Atributes.HeadPhones).Skip(1).Concat(Wardrobe.Items(Atributes.HairBands).Skip(1))
            )
            .Zip(Wardrobe.Items(Atributes.Hair).Skip(1), (model, hair) => model.With(hair.On));

        foreach (var (name, people) in rows)
        foreach (var (side, turn) in Sides)
            yield return new($"{name}-{side}", host => Row(host, [.. people], turn));
        // Row pairs these with the people by index, so there must be at least as many clips as
        // skirts.
        Clip[] strains =
        [
            Clips.Sprint,
            Clips.Sit,
            Clips.Run,
            Clips.Sneak,
            Clips.Sit,
            Clips.Walk,
            Clips.Cheer,
            Clips.Run,
        ];
        // The pattern reads as 3, or above 4 and below 8, which picks dresses 3, 5, 6 and 7. With
        // four uniforms that makes at most eight people, one for each clip above.
        var skirts = Wardrobe
            .SchoolUniforms.Take(4)
            .Concat(Wardrobe.Items(Atributes.Dress).Where((_, number) => number is 3 or > 4 and < 8));
        foreach (var (side, turn) in Sides)
            yield return new($"wardrobe-moving-{side}", host => Row(host, [.. Modelled(skirts)], turn + 20, strains));
        foreach (var (side, turn) in Sides)
            yield return new($"cast-seated-{side}", host => Seated(host, turn + 15));
        yield return new("cast-reactions", Reactions);
        yield return new("cast-class-photo", ClassPhoto);
        yield return new("cast-close-up", host => CloseUp(host, Characters.Chio, Characters.Liam));
        yield return new("cast-close-up-staff", host => CloseUp(host, Characters.Brandt, Characters.Grimsby, 1.56f));
    }

    /// <summary>The playable characters take turns, so that items are seen on all of them.</summary>
    private static IEnumerable<Character> Modelled(IEnumerable<Item> items) =>
        items.Select((item, i) => Characters.Playable[i % Characters.Playable.Count].With(item.On));

    /// <summary>
    /// When clips are given, the array needs an entry for each person; without them nobody is told
    /// to play anything.
    /// </summary>
    private static void Row(Host host, Character[] people, float turn, Clip[]? clips = null)
    {
        const float Spacing = 0.74f;
        for (var i = 0; i < people.Length; i++)
        {
            // Centres the row on x = 0: ten people stand from 3.33 down to -3.33. The camera looks
            // back along z, so the first of them is on the left of the picture.
            var figure = people[i].Build().At(((people.Length - 1) / 2f - i) * Spacing, 0, 0).Turned(turn).Spawn();
            if (clips is not null)
                figure.Require<Person>().Animation.Play(clips[i]);
        }
        // The height follows from the width of the row: ten people need (7.4 + 0.2) / (16 / 9),
        // about 4.28. Up to four people fall under the minimum of 2.1, which keeps a short row
        // from being cut off at head and feet.
        Film(host, new(0, 0.95f, 0), MathF.Max(2.1f, (people.Length * Spacing + 0.2f) / Widescreen));
    }

    private static void Seated(Host host, float turn)
    {
        // Chio sits twice, as she is and in a gown, beside the named characters whose stature is
        // above 1.2.
        Character[] sitters =
        [
            Characters.Chio,
            Characters.Chio.With(look => look with { Outfit = Dresses.StarlightGown }),
            .. Characters.Named.Where(who => who.Look.Physique.Stature > 1.2f),
        ];
        foreach (var (place, who) in sitters.Index())
        {
            // The chair becomes part of the figure before the turn, so that sitter and chair turn
            // as one. Sitters are one unit apart, which is why the height below can use their
            // number as the width.
            var figure = who.Build().With(Furniture.Chair.Build()).At((sitters.Length - 1) / 2f - place, 0, 0);
            figure.Turned(turn).Spawn().Require<Person>().Animation.Play(Clips.Sit, fade: 0);
        }
        Film(host, new(0, 0.9f, 0), (sitters.Length + 0.2f) / Widescreen);
    }

    private static void ClassPhoto(Host host)
    {
        (Character Who, Clip Pose, Face Face)[] sitters =
        [
            (Characters.Okafor, Clips.CrossArms, Face.Neutral),
            (Characters.Gemma, Clips.Idle, Face.Neutral),
            (Characters.Chio, Clips.Wave, Face.Glad),
            (Characters.Liam, Clips.HandsOnHips, Face.Smug),
            (Characters.Randa, Clips.Think, Face.Thinking),
            (Characters.Grimsby, Clips.Idle, Face.Cross),
        ];
        // The lobby is the backdrop here, so this staging brings its own camera and does without
        // Film.
        Campus.Build().Spawn();
        var spot = Corridor.Lobby;
        foreach (var (place, (who, pose, face)) in sitters.Index())
        {
            // 2.5 is the middle of the indices 0 to 5, so the six stand from -1.8 to 1.8 across
            // the spot. Another sitter would need another middle.
            var person = who.Build().At(spot.ToWorld(new((place - 2.5f) * 0.72f, 0, 0))).Spawn().Require<Person>();
            // They all look at one point 8 back from the spot, beyond the camera at 4.3, so the
            // ends of the row turn slightly inwards.
            person.Transform.LookAt(spot.ToWorld(new(0, 0, -8)));
            person.Animation.Play(pose);
            person.Face.Expression = face;
        }
        var camera = new SceneObject("Camera", new Camera { FieldOfView = 34, Priority = int.MaxValue });
        camera.At(spot.ToWorld(new(0, 1.45f, -4.3f))).Spawn().Transform.LookAt(spot.Raised(1));
        // Gives the poses time to get under way; a wave, for one, would otherwise be caught at its
        // start.
        host.Wait(0.6f);
    }

    /// <summary>
    /// The four stand 0.8 apart: one happy, one sad, one talking, and a last one left as built for
    /// comparison.
    /// </summary>
    private static void Reactions(Host host)
    {
        Hero.Build().At(1.2f, 0, 0).Spawn().Require<Person>().ShowHappyReaction();
        Characters.Passerby(1).Build().At(0.4f, 0, 0).Spawn().Require<Person>().ShowSadReaction();
        Characters.Guest(1).Build().At(-0.4f, 0, 0).Spawn().Require<Person>().Face.Talking = true;
        Characters.Guest(2).Build().At(-1.2f, 0, 0).Spawn();
        Film(host, new(0, 1, 0), 2.3f);
    }

    /// <summary>
    /// The faceHeight is where the camera aims. The staff pair passes 1.56 in place of 1.26, since
    /// only 0.9 of height is in view and a wrong aim soon loses the faces.
    /// </summary>
    private static void CloseUp(Host host, Character left, Character right, float faceHeight = 1.26f)
    {
        left.Build().At(0.34f, 0, 0).Turned(-16).Spawn().Require<Person>().Face.Expression = Face.Glad;
        right.Build().At(-0.36f, 0, 0).Turned(24).Spawn().Require<Person>().Face.Expression = Face.Smug;
        Film(host, new(0, faceHeight, 0), 0.9f);
    }

    /// <summary>
    /// Backs the camera away from the subject until the given height just fills its field of view.
    /// A height of 2.1 at 16 degrees gives 1.05 / tan(8°), about 7.5 units. Call it after the
    /// figures are spawned, because it also lets the time pass that precedes the picture.
    /// </summary>
    private static void Film(Host host, Vector3 subject, float height)
    {
        new SceneObject(
            "Floor",
            new Lighting { ToSun = new(0.42f, 0.76f, 0.5f) },
            new MeshView(MeshBuilder.Lazy(mesh => mesh.Patch(default, 30, 6, Palette.FloorLight)))
        ).Spawn();
        var camera = new SceneObject(
            "Camera",
            new Camera { FieldOfView = FieldOfView, Background = Palette.Dado }
        ).Turned(5, 180, 0);
        // Reads the camera's forward direction, so the turn above has to come first; the tilt is
        // then included and the subject stays in the middle.
        camera
            .At(subject - camera.Transform.Forward * height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)))
            .Spawn();
        host.Wait(0.5f);
    }
}
