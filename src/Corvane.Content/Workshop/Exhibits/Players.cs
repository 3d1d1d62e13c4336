/*
 * Furnishes two exhibits about people: each entry in All pairs a title and caption with a method
 * that fills the Stand it is given. The method places a person and the props, adds the component
 * on show to that person, and then makes buttons whose closures hold the same components. After
 * building, changes come from pressing those buttons.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Animation;
using Corvane.Engine.Maths;
using Corvane.Engine.Scene;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Content.Workshop.Exhibits;

/// <summary>Exhibits of the components that go on people.</summary>
internal static class Players
{
    public static IEnumerable<Exhibit> All =>
        [
            new(
                "Hands",
                "Gemma's hands are drawn to a point. Liam's rig holds the ball while it is switched on.",
                Hands
            ),
            new(
                "Poses",
                "Liam keeps a numbered pose until he is let off. The pupil changes at every entrance.",
                Posing
            ),
        ];

    private static void Hands(Stand stand)
    {
        var apple = stand.Put(Catering.Apple, -0.6f, 0.95f, -0.3f, 1.5f);
        // The apple has to be on the stand first, because its position is read here as the point
        // to reach for.
        var reach = new IKTutorial
        {
            targetPos = apple.Transform.Position,
            leftHandWeight = 1,
            rightHandWeight = 1,
        };
        stand.Put(Characters.Gemma, -0.6f).Animation.Object.Add(reach);
        // The goals lie 0.14 either side of Liam's x of 0.6, at the ball's height of 0.9. The left
        // one has the larger x because he is turned to face the visitor.
        var rig = new Rig
        {
            Weight = 0,
            LeftHandGoal = stand.Point(0.74f, 0.9f, -0.3f),
            RightHandGoal = stand.Point(0.46f, 0.9f, -0.3f),
        };
        stand.Put(Characters.Liam, 0.6f).Animation.Object.Add(rig);
        // Both weights take one minus the right weight, so they stay equal: 1 becomes 0 on the
        // first press, and 1 again on the next.
        stand.Button("Reach", () => reach.leftHandWeight = reach.rightHandWeight = 1 - reach.rightHandWeight);
        // The controller sits on the ball itself, so the one toggle switches both, and it holds
        // the same rig object that Liam was given.
        stand.Toggle(
            "Rig",
            stand
                .Put(SportsGear.Basketball, 0.6f, 0.9f, -0.32f)
                .With(new AnimationRigWeightController { TheSpecificRig = rig })
        );
    }

    private static void Posing(Stand stand)
    {
        const string Dancing = "animation1";
        var liam = stand.Put(Characters.Liam, -0.6f);
        liam.Animation.Graph = new(
            new GraphState("Idle", Clips.Idle).To("Dance", When.On(Dancing)),
            new GraphState("Dance", Clips.DanceDisco).To("Idle", When.Off(Dancing))
        );
        var poses = liam.Animation.Object.Add(new playerInIdle { isAnimationComplete = true });
        var feelings = liam.Object.Add(
            new mythings
            {
                HappyReaction = stand.Add(Emotes.Notes.Build().At(-0.6f, 1.6f, 0).Inactive()),
                SadReaction = stand.Add(Emotes.Sweat.Build().At(-0.6f, 1.6f, 0).Inactive()),
            }
        );
        stand.Button("Dance", () => React(() => liam.Animation.SetBool(Dancing, true), feelings.ShowHappyReaction));
        stand.Button("Stand still", () => React(poses.PlayerSetToIdle, feelings.ShowSadReaction));

        // The same three objects are listed for the randomizer and parented beside it, so it
        // chooses among figures that are already in the scene.
        SceneObject[] costumes = [.. Enumerable.Range(0, 3).Select(i => Characters.Pupil(i).Build().Turned(180))];
        stand.Restart(
            "Next pupil",
            stand.Point(0.6f, 0, 0).With([new NPCRandomizeCustomization { Customizations = costumes }, .. costumes])
        );

        // The old reaction is hidden before the new one is shown; in the other order, the hiding
        // would take away the one just asked for.
        void React(Action pose, Action feeling)
        {
            pose();
            feelings.HideReaction();
            feeling();
        }
    }
}
