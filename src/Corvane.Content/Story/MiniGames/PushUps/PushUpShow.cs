/*
 * Follows the push-up game from outside and decorates it. In each late frame it eases the strain
 * towards the bar's fill, hands it to the pupil's animation and carries the cargo along with her
 * spine. When the manager's count has passed its own, it celebrates one push-up with number, star,
 * onlookers and whistle, and then a new load or confetti. Strive stands apart from that loop and
 * is called by the tap button.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Levels.MiniGames.PushUps;

namespace Corvane.Content.Story.MiniGames.PushUps;

/// <summary>Makes a show of the push-ups: the strain, the count, and one more thing landing on her back after each.</summary>
internal sealed class PushUpShow : Component
{
    private const float StrainRate = 14;
    private const float BackThickness = 0.1f;
    private const float DropHeight = 1.6f;

    /// <summary>
    /// How many push-ups have been celebrated. It trails Game.Count and is the index of the next
    /// star.
    /// </summary>
    private int counted;
    private float strain;

    public required Level0PushUpManager Game { get; init; }
    public required Actor Pupil { get; init; }
    public required Onlookers Onlookers { get; init; }
    public required Label Count { get; init; }
    public required IReadOnlyList<SceneObject> Stars { get; init; }

    /// <summary>Rides on her back; its children come one by one.</summary>
    public required SceneObject Cargo { get; init; }

    public void Strive()
    {
        AudioHandler.PlaySound(Sounds.Effort);
        Emotes.Sweat.PlayAt(Pupil.Head.Position + Vector3.Up * 0.2f);
        Cargo.Transform.Punch(new Vector3(0.1f, -0.15f, 0.1f));
    }

    protected override void OnLateFrame()
    {
        // With the bar hidden the aim is 0, so she eases back to the top.
        strain = float.Lerp(
            strain,
            Game.Hud.Active ? Game.Filler.Fill : 0,
            Scalar.Damping(StrainRate, Clock.FrameTime)
        );
        Pupil.Animation.SetFloat(PushUpMoves.Strain, strain);
        Cargo.Transform.Position = Pupil.Person.Skeleton[Bone.Spine].Transform.Position + Vector3.Up * BackThickness;
        // One a frame: if the count jumps by two, the second is celebrated in the next frame.
        if (counted < Game.Count)
            Celebrate(counted++);
    }

    private void Celebrate(int done)
    {
        Count.Text = $"{done + 1}";
        // Off first, so that a number still on show is switched on afresh and what starts with it
        // starts again.
        Count.Object.SetActive(false);
        Count.Object.SetActive(true);
        Stars[done].SetActive(true);
        Onlookers.React(wentWell: true);
        AudioHandler.PlaySound(Sounds.Whistle);
        Effects.DustPuff.PlayAt(Pupil.Spot.Ahead(0.35f).Raised(0.05f), 0.45f);
        // With two loads, done 0 and 1 drop one each, and done 2 brings the confetti.
        if (done < Cargo.Children.Count)
            Drop(Cargo.Children[done]);
        else
            Effects.Confetti.PlayAt(Pupil.Spot.Raised(0.6f));
    }

    private static void Drop(SceneObject load)
    {
        // Read before the load is lifted, since the fall must end here: the duck rests at 0.2 and
        // starts from 1.8.
        var rest = load.Transform.LocalPosition;
        load.At(rest + Vector3.Up * DropHeight).SetActive(true);
        load.Transform.TweenPosition(rest, 0.4f).After(0.5f).Eased(Ease.InQuad).Then(Land);

        void Land()
        {
            AudioHandler.PlaySound(Sounds.Squeak);
            load.Transform.Punch(new Vector3(0.3f, -0.4f, 0.3f));
            Find.OfType<CameraBrain>()?.Shake();
        }
    }
}
