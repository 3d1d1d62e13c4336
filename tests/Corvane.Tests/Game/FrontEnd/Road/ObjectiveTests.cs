using Corvane.Engine.Text;
using Corvane.Game.Core.Modes;

namespace Corvane.Tests.Game.FrontEnd.Road;

public sealed class ObjectiveTests : RoadTest
{
    [Fact]
    public void The_hint_balloon_shows_the_objective_in_the_players_language()
    {
        Host.World.Options.Catalogue.Languages["Dutch"] = new(() =>
            new Dictionary<string, string> { ["Win 2.1"] = "Win 2.1 (Nederlands)" }
        );
        OpenLevel(2, 1);
        Localisation.Language = "Dutch";

        Story.HintButtonManager(Enforce: true, SetTimeScaleToZero: false);

        Assert.Equal("Win 2.1 (Nederlands)", GameController.Current.hintManager.ObjectiveText.Text);
    }
}
