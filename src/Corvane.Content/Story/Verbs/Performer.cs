using Corvane.Content.Places;

namespace Corvane.Content.Story.Verbs;

/// <summary>
/// A person or a prop that stays through a level. While the script is being written down it keeps track of where the
/// script has left it, so that every step starts right however the one before was skipped or cut short.
/// </summary>
internal abstract class Performer(SceneObject figure, Spot at)
{
    public SceneObject Object => figure;
    public Mark Mark { get; set; } = new(at);

    /// <summary>Where the script has left it so far.</summary>
    public Spot Spot => Mark.Spot;

    public Vector3 Position => Mark.Position;

    /// <summary>What a camera aims at.</summary>
    public abstract Vector3 Focus { get; }

    /// <summary>Takes up a mark in the running level.</summary>
    public virtual void Take(Mark mark)
    {
        figure.Transform.Place(mark.Position, mark.Facing);
        figure.SetActive(mark.IsOnStage);
    }
}

/// <summary>Settings for a performer's start, or for a change between two steps.</summary>
internal static class Blocking
{
    /// <summary>Out of sight until a scene shows it.</summary>
    public static T OffStage<T>(this T performer)
        where T : Performer
    {
        performer.Mark = performer.Mark with { IsOnStage = false };
        return performer;
    }

    /// <summary>In sight at that spot from the next step on.</summary>
    public static T MoveTo<T>(this T performer, Spot spot)
        where T : Performer
    {
        performer.Mark = performer.Mark.At(spot) with { IsOnStage = true, Holder = null };
        return performer;
    }
}
