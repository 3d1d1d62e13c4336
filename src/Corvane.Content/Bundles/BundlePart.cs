/*
 * Turns the components in a level bundle's JSON into calls on its script or additions to a scene
 * object. The "type" value picks a nested record by its class name, so renaming a record changes
 * what the files must say, and a new one needs its own JsonDerivedType line. Validate has to pass
 * before BundleObject.Build calls AddTo, which relies on its checks.
 */
using System.Text.Json.Serialization;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Scene;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Motion;

namespace Corvane.Content.Bundles;

/// <summary>A component in a level bundle. A bundle can name those listed here and no others.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(Start), nameof(Start))]
[JsonDerivedType(typeof(Guide), nameof(Guide))]
[JsonDerivedType(typeof(Pupil), nameof(Pupil))]
[JsonDerivedType(typeof(Goal), nameof(Goal))]
[JsonDerivedType(typeof(Spin), nameof(Spin))]
[JsonDerivedType(typeof(Bob), nameof(Bob))]
internal abstract record BundlePart
{
    public virtual void Validate() { }

    /// <summary>
    /// Build calls this after it has placed, turned and scaled the model under its parent, and
    /// before it builds the children, so the model's position can be read here.
    /// </summary>
    public abstract void AddTo(SceneObject model, BundleScript script);

    /// <summary>
    /// Keeps only the position and the turn about the upright; tilt and scale are left out.
    /// </summary>
    private static Spot SpotOf(SceneObject model) => new(model.Transform.Position, model.Transform.Euler.Y);

    /// <summary>Where the player begins.</summary>
    internal sealed record Start : BundlePart
    {
        public override void AddTo(SceneObject model, BundleScript script) => script.Hero(SpotOf(model));
    }

    /// <summary>One of the cast, who sets the task and has the last word.</summary>
    internal sealed record Guide(string Who, string Greeting, string Thanks) : BundlePart
    {
        /// <summary>
        /// Null when no name matches exactly. Validate rejects that, which is what lets AddTo use
        /// the result without a check.
        /// </summary>
        private Character? Character => Characters.Named.FirstOrDefault(character => character.Name == Who);

        public override void Validate()
        {
            Demand.That(Character is not null, "the guide is not one of the cast");
            Demand.Text(Greeting);
            Demand.Text(Thanks);
        }

        public override void AddTo(SceneObject model, BundleScript script) =>
            script.Guide(Character!, SpotOf(model), Greeting, Thanks);
    }

    /// <summary>Somebody in the background.</summary>
    internal sealed record Pupil(bool Dances = false) : BundlePart
    {
        public override void AddTo(SceneObject model, BundleScript script) =>
            script.Level.Extras([SpotOf(model)], Dances ? Clips.DanceBounce : Clips.TalkExcited);
    }

    /// <summary>Its object has to be fetched. Goals come in the order of the file.</summary>
    internal sealed record Goal(string Task, string Line) : BundlePart
    {
        public override void Validate()
        {
            Demand.Text(Task);
            Demand.Text(Line);
        }

        /// <summary>
        /// Build takes a parent before its children, so goals on A, its child B and then A's
        /// sibling C are added in the order A, B, C.
        /// </summary>
        public override void AddTo(SceneObject model, BundleScript script) =>
            script.Fetch(model, SpotOf(model), Task, Line);
    }

    /// <summary>Turns about the upright, at so many degrees a second.</summary>
    internal sealed record Spin(float Speed) : BundlePart
    {
        /// <summary>
        /// At most two full turns a second; the sign gives the direction.
        /// </summary>
        public override void Validate() => Demand.Within(Speed, -720, 720);

        public override void AddTo(SceneObject model, BundleScript script) => model.Add(new Spinner { y = Speed });
    }

    /// <summary>Hops up and down.</summary>
    internal sealed record Bob(float Height, float Seconds) : BundlePart
    {
        /// <summary>
        /// The lower limit on Seconds keeps the tween from having no duration.
        /// </summary>
        public override void Validate()
        {
            Demand.Within(Height, 0, 5);
            Demand.Within(Seconds, 0.1f, 10);
        }

        /// <summary>
        /// The destination starts from where Build has put the model: at a local height of 1, a
        /// Height of 0.5 leads to 1.5. Added before the model was placed, the hop would aim at the
        /// wrong spot.
        /// </summary>
        public override void AddTo(SceneObject model, BundleScript script) =>
            model.Add(
                new TovuTween
                {
                    _destination = model.Transform.LocalPosition + Vector3.Up * Height,
                    _delay = 0,
                    _time = Seconds,
                    _easeType = Ease.OutQuad,
                    _loopType = LoopMode.PingPong,
                }
            );
    }
}
