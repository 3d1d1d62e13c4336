using Corvane.Content.Story.MiniGames.ClassPhoto;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Pans until those who stand still are just inside one edge, and snaps as the drifter comes in at the other.</summary>
internal sealed class TakingPhotos : Skill<Photographer>
{
    /// <summary>Where across the picture the leftmost face should be.</summary>
    private static readonly (float From, float To) Room = (0.21f, 0.3f);

    private bool wasEveryoneIn = true;

    protected override bool Play(Pilot pilot, Photographer game)
    {
        var hasJustComeIn = game.IsEveryoneIn && !wasEveryoneIn;
        wasEveryoneIn = game.IsEveryoneIn;
        if (pilot.WantsToLose ? !game.IsEveryoneIn : hasJustComeIn)
            return pilot.Tap("Snap");
        var leftmost = game.Sitters.Min(sitter => Camera.Main!.ToScreen(sitter.Head.Position).X) / Display.Size.X;
        if (leftmost >= Room.From && leftmost <= Room.To)
            return false;
        pilot.HoldKeys(leftmost < Room.From ? Key.A : Key.D);
        pilot.HoldKeys();
        return true;
    }
}
