using Corvane.Content.Cast;
using Corvane.Content.Places;

namespace Corvane.Content.Story.Verbs;

/// <summary>A prop that scenes can show, hide, move and put into someone's hands.</summary>
internal sealed class Thing(SceneObject model, Spot at) : Performer(model, at)
{
    private readonly Carried carried = model.Add(new Carried());

    public override Vector3 Focus => Position + Vector3.Up * 0.15f;

    public void Follow(Transform? holder) => carried.Holder = holder;

    public override void Take(Mark mark)
    {
        base.Take(mark);
        Follow(mark.Holder);
    }

    /// <summary>Stays upright in a hand, turning with whoever carries it, after the animation has moved the hand.</summary>
    private sealed class Carried : Component
    {
        public Transform? Holder { get; set; }

        protected override void OnLateFrame()
        {
            if (Holder?.Object.GetInParents<Person>() is { } person)
                Transform.Place(Holder.Position, person.Transform.Rotation);
        }
    }
}
