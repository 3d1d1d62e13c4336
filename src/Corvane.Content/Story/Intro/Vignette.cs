/*
 * Describes one shot of the intro as a length, a starting and a final camera view, and the content
 * to show. The static helpers make that content: posed figures, delayed actions and captions.
 * AddCamera turns the two views into a travelling camera, which the intro's builder places and
 * switches on with the step.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Generic;

namespace Corvane.Content.Story.Intro;

/// <summary>A few seconds of the intro: one travelling shot, and what goes on in it.</summary>
internal sealed record Vignette(float Seconds, CameraShot From, CameraShot To, SceneObject Content)
{
    public static SceneObject Someone(Character who, Spot at, Clip doing, Face face) =>
        Acting(who.Build().At(at), doing, face);

    /// <summary>
    /// Replaces whatever the figure was doing, so it also serves to change someone's act in
    /// mid-scene. The figure must have a Person.
    /// </summary>
    public static SceneObject Acting(SceneObject figure, Clip doing, Face face)
    {
        var person = figure.Require<Person>();
        (person.Animation.Graph, person.Face.Expression) = (new(doing), face);
        return figure;
    }

    public static SceneObject After(float seconds, Action happening) =>
        new("Cue", new ActionAfterTime { WaitTime = seconds, FuntionsToCall = { happening } });

    /// <summary>A name on a ribbon, and what is said of its owner.</summary>
    public static SceneObject Caption(Character who, string claim) =>
        SceneWidgets.Screen(
            "Caption",
            Panels
                .Surface(
                    Skins.Capsule(Palette.Cream),
                    620,
                    70,
                    Labels.Body(claim, 28).Fill(new(24, 10, 24, 10)),
                    Panels.Ribbon(who.Name, who.Accent, 400).Straddle(Anchor.Top, 0, 24)
                )
                .Pin(Anchor.Bottom, 0, 24)
                .Tilted(2)
                .PopsIn()
        );

    /// <summary>It travels from the moment that it is switched on.</summary>
    public SceneObject AddCamera(SceneObject parent)
    {
        // The camera starts at the first view, and the cue begins the tween once the object is
        // switched on.
        var camera = Framings.AddCamera(parent, From);
        return camera.Object.With(new Cue(() => camera.Object.TweenValue(0, 1, Seconds, Travel).Eased(Ease.InOutSine)));

        void Travel(float share)
        {
            // Position comes before LookAt, since the direction to the aim depends on where the
            // camera stands.
            camera.Transform.Position = Vector3.Lerp(From.From, To.From, share);
            camera.Transform.LookAt(Vector3.Lerp(From.At, To.At, share));
        }
    }
}
