using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Cast.Motion;

/// <summary>Lets a clip bring its own face, which shows for as long as the clip has the upper hand in the pose.</summary>
internal static class Moods
{
    private static readonly Channel[] Channels = Array.ConvertAll(
        Enum.GetValues<Face>(),
        face => Channel.Of<Person>(0, (person, weight) => Show(person.Face, face, weight > 0.5f))
    );

    /// <summary>An expression that somebody sets on the face comes first.</summary>
    /// <param name="from">The fraction of the clip at which the face comes on.</param>
    /// <param name="until">The fraction at which it goes again.</param>
    public static Clip Looking(this Clip clip, Face face, float from = 0, float until = 1) =>
        clip.With(Curve.Number(ClipTarget.Self, Channels[(int)face], time => time >= from && time <= until ? 1 : 0));

    private static void Show(LivingFace face, Face mood, bool isDue)
    {
        if (isDue || face.Mood == mood)
            face.Mood = isDue ? mood : Face.Neutral;
    }
}
