/*
 * Adds a one-entry Dutch dictionary for the objective of level 2.1 and checks that both the
 * objective screen and the hint balloon look the text up in it.
 */
using Corvane.Engine.Text;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Objectives;

namespace Corvane.Tests.Game.FrontEnd.Road;

public sealed class ObjectiveTests : RoadTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_objective_screen_and_the_hint_balloon_show_the_objective_in_the_players_language(bool onScreen)
    {
        Host.World.Options.Catalogue.Languages["Dutch"] = new(() =>
            new Dictionary<string, string> { ["Win 2.1"] = "Win 2.1 (Nederlands)" }
        );
        OpenLevel(2, 1);
        // Switched after the level has opened but before either text is shown, so the translation
        // has to happen at the moment of showing.
        Localisation.Language = "Dutch";

        if (onScreen)
            MenuHandler.Current.GenrateMenu(MenuHandler.Current.ObjectivePanel);
        else
            Story.HintButtonManager(Enforce: true, SetTimeScaleToZero: false);

        var shown = onScreen
            ? Find.OfType<ObjectiveLevelManager>()!.CurrentObjective
            : GameController.Current.hintManager.ObjectiveText;
        Assert.Equal("Win 2.1 (Nederlands)", shown.Text);
    }
}
