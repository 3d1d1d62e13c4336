using Corvane.Game.Levels.MiniGames.GlassBridge;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Remembers which tiles of the glass bridge lit up, and jumps on those, or beside them to lose.</summary>
internal sealed class Stepping : Skill<Jump_Controller>
{
    private readonly HashSet<Glass_Controller> seenLit = [];

    protected override bool Play(Pilot pilot, Jump_Controller game)
    {
        var path = game.glass_Jump_Path_Maker;
        seenLit.UnionWith(path.Left_Glasses.Where(tile => tile.Look == path.New_Meterial));
        var row = game.Player_Current_Position_on_Glass;
        if (row >= path.Rows)
            return false;
        var goesLeft = seenLit.Contains(path.Left_Glasses[row]) != pilot.WantsToLose;
        return pilot.Tap(goesLeft ? game.Left_Jump_Object : game.Right_Jump_Object);
    }
}
