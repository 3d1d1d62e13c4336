/*
 * Builds the line of arrows that leads the player to her goal, and the helper that keeps it in
 * place. Build ties a NavmeshPathDraw, a LineView and AtPlayersFeet to one object and returns the
 * path component, through whose Object callers reach the rest. On each late frame the helper reads
 * the current player and the guide's destination, then moves the object and shows or hides the
 * line.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Guidance;
using Corvane.Game.Core.Modes;

namespace Corvane.Content.Scenes;

/// <summary>The run of arrows on the floor from the player to the goal.</summary>
internal static class GuideLine
{
    private static readonly PaintedTexture Arrows = new(
        128,
        64,
        canvas =>
        {
            // The order matters: the broad white goes down first and the coral over it, which
            // leaves white showing as a rim.
            const string Dart = "M30 14L92 32L30 50Z";
            canvas.Figure(Dart, Brushes.Plain(Colour.White, 26));
            canvas.Figure(Dart, Brushes.Plain(Palette.Coral, 14));
            canvas.Figure(Dart, Brushes.Plain(Palette.Coral));
        }
    )
    {
        Repeats = true,
    };

    public static NavmeshPathDraw Build()
    {
        var guide = new NavmeshPathDraw
        {
            OffsetFromGround = new(0, 0.05f, 0),
            OffsetSpeed = 1.5f,
            lineMaterial = new() { Texture = Arrows, Blending = Blending.Transparent },
        };
        var holder = new SceneObject("Guide line", new LineView { LiesFlat = true }, new AtPlayersFeet(guide));
        return holder.Add(guide);
    }

    /// <summary>Keeps its object with the player, facing as the camera does, and the line out of sight while there is no walk.</summary>
    private sealed class AtPlayersFeet(NavmeshPathDraw guide) : Component
    {
        protected override void OnLateFrame()
        {
            var player = GameController.instance?.playerHandler.currentPlayer;
            // A destination whose object is switched off counts as no walk, so hiding the goal is
            // enough to hide the line.
            var isWalking = player is not null && guide.destination is { Object.ActiveInScene: true };
            if (player is not null)
                Transform.Place(
                    player.Transform.Position + Vector3.Up * 0.3f,
                    Camera.Main?.Transform.Rotation ?? Quaternion.Identity
                );
            Object.Require<LineView>().Enabled = isWalking;
            guide.Enabled = isWalking;
        }
    }
}
