/*
 * Builds small levels out of verbs such as scenes, questions, walks and tutorials, then plays them
 * by key, tap and waiting. The constructor opens a real level, clears its scene and places the
 * hero; each test adds its verbs, and only then is the level finished and spawned. Results are
 * read from the checkpoint index, the wallet, the stamina and what the screen shows.
 */
using Corvane.Content;
using Corvane.Content.Cast;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Core.Stamina;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Game.Services.RemoteConfig;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Content.Story;

/// <summary>The checkpoints, choices and dialog, as the level verbs put them together.</summary>
public sealed class VerbTests : HostedTest
{
    private readonly LevelBuilder level = new("Test");
    private readonly Actor hero;

    public VerbTests()
        : base(GameContent.Catalogue())
    {
        Host.OpenLevel(0, 0);
        PrankLevelManager.Current.AdvanceCleanScene();
        hero = level.Hero(Gym.Centre);
    }

    /// <summary>
    /// Counts from zero in the order in which the verbs were added to the level.
    /// </summary>
    private int Checkpoint => level.Root.Require<CheckPoint_Controller_V2>().current_check_point;

    [Fact]
    public void A_tap_goes_on_by_one_line_and_a_skip_stops_at_a_question_with_everyone_in_place()
    {
        var liam = level.Cast(Characters.Liam, Gym.Door);
        level.Scene(scene =>
            scene
                .Say(hero, "One")
                .Say(hero, "Two")
                .Walk(liam, Gym.Mats)
                .Ask("Well?", new Option("Fine"))
                .Say(hero, "Three")
        );
        Start();

        Host.Press(Key.Space);
        Host.Wait(0.6f);
        Assert.True(Host.Shows("Two"));
        Host.Tap("Skip");
        Host.Wait(1);
        // The skip jumped over the walk, but he must stand exactly where it would have brought
        // him.
        Assert.Equal(Gym.Mats.Position, liam.Object.Transform.Position);
        Assert.False(Host.CanTap("Skip"));
        Host.Tap("Fine");
        Host.Wait(1);
        // No question is left after the answer, so this skip runs through to the end of the level.
        Host.Tap("Skip");
        Assert.NotNull(PrankLevelComplete.Instance);
    }

    [Fact]
    public void A_balloon_fades_in_empty_and_its_line_is_typed_from_the_first_letter_once_it_is_whole()
    {
        level.Scene(scene => scene.Say(hero, "Listen to me"));
        var frames = new List<(float Opacity, string Words)>();
        // Hooked up before the level spawns, so that the balloon's first frames are caught.
        Host.Stepped += () =>
        {
            if (Find.Named("Balloon") is { ActiveInScene: true } balloon)
                frames.Add((balloon.Require<UiGroup>().Opacity, Shown(balloon.FindInTree("Line")!)));
        };
        level.Finish().Spawn();
        Host.Wait(0.5f);

        var faded = frames.TakeWhile(frame => frame.Opacity < 1).ToList();
        Assert.NotEmpty(faded);
        Assert.All(faded, frame => Assert.Equal("", frame.Words));
        // The faded frames lead the list, so their count is the index of the first whole one:
        // after five faded frames, 0 to 4, that is `frames[5]`.
        Assert.Equal("L", frames[faded.Count].Words);

        // A line that is not active counts as empty, whatever text its label holds.
        static string Shown(SceneObject line) => line.ActiveInScene ? line.Require<Label>().Text : "";
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Presses_mashed_on_into_a_scene_skip_none_of_its_lines_and_one_after_a_breath_goes_on(bool byKey)
    {
        const string first = "Well done, Chio. Nobody in this gym has ever done them that fast.";
        level.Scene(scene => scene.Wait(0.5f).Say(hero, first).Say(hero, "Now the real test."));
        level.Finish().Spawn();

        // Fourteen presses 0.15 s apart last about 2.1 s: they begin in the scene's opening wait
        // of 0.5 s and run on well into the first line.
        for (var press = 0; press < 14; press++)
        {
            if (byKey)
                Host.Press(Key.Space);
            else
                Host.Press(Display.Size / 2);
            Host.Wait(0.15f);
        }
        // This pause is the breath that sets the next press apart from the mashing.
        Host.Wait(0.5f);
        Assert.True(Host.Shows(first));

        Host.Press(Key.Space);
        Host.Wait(1);
        Assert.True(Host.Shows("Now the real test."));
    }

    /// <summary>
    /// The answer costs 40 coins: 100 leaves 60 and one choice made, while 39 is one too few, so
    /// nothing is charged or chosen.
    /// </summary>
    [Theory]
    [InlineData(100, 60, 1)]
    [InlineData(39, 39, 0)]
    public void A_paid_answer_charges_and_acts_once_however_often_it_is_tapped(
        int coins,
        int coinsAfter,
        int timesChosen
    )
    {
        var chosen = 0;
        Wallet.Add(coins);
        level.Scene(scene =>
            scene.Ask("Seat?", new Option("Window", new(Coins: 40), () => chosen++), new Option("Aisle")).Wait(9)
        );
        Start();

        // The pixel is looked up once, so the later presses land on the same spot even if the
        // button has gone by then.
        var pixel = Corvane.Engine.Ui.UiQuery.Tappables().Find(control => control.Name == "Window")!.Pixel;
        for (var i = 0; i < 3; i++)
            Host.Press(pixel);
        Host.Wait(1);

        Assert.Equal((coinsAfter, timesChosen), ((int)Wallet.Balance, chosen));
    }

    [Fact]
    public void A_hint_is_bought_once_and_a_decision_costs_a_bit_of_stamina()
    {
        Wallet.Add(120);
        level.Scene(scene => scene.Decide("Which?", "Good", "Bad", losing => losing.Wait(9), ("Clue", "Clue")).Wait(9));
        Start();

        Host.Tap("Hint");
        Host.Wait(1);
        Assert.True(Host.Shows("Clue"));
        Assert.False(Host.CanTap("Hint"));
        Host.Tap("Good");
        Host.Wait(1);

        // Of 120 coins 70 are left, so 50 were spent in all.
        Assert.Equal((70, 2), ((int)Wallet.Balance, UniversalHealthManger.GetHealthBits()));
        Assert.Null(HeaderMenu.Instance);
    }

    /// <summary>
    /// The scene is checkpoint 0, the two tutorials 1 and 2, and the walk to the door 3. A new
    /// player is held at the first tutorial; one who has played before passes both.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Tutorials_are_for_new_players_only(bool hasPlayedBefore, int checkpoint)
    {
        if (hasPlayedBefore)
            GameConstants.FTF_Completed();
        level.Scene(scene => scene.Wait(0.1f));
        level.TeachLooking(Gym.Door, "Look");
        level.TeachWalking(Gym.Mats, "Walk");
        level.WalkTo(Gym.Door, "Leave");
        Start();

        Assert.Equal(checkpoint, Checkpoint);
        Assert.NotNull(GameController.Current.playerHandler.currentPlayer);
        Assert.True(Host.CanTap("Pause"));
    }

    [Fact]
    public void The_advertisement_break_comes_after_the_first_scene_only()
    {
        RemoteDataValues.ShouldShow3TierAfterTimeLine = true;
        level.Scene(scene => scene.Wait(0.1f));
        level.Scene(scene => scene.Wait(0.1f));
        level.Scene(scene => scene.Wait(20));
        Start();

        // The scene lasts 0.1 s and `Start` has waited a whole second, so it is the break that
        // still holds checkpoint 0.
        Assert.Equal(0, Checkpoint);
        Host.Wait(3.5f);
        // The second scene passes without another break, and the third, 20 s long, keeps the index
        // at 2 while it is read.
        Assert.Equal(2, Checkpoint);
        Assert.Single(Host.Logged, line => line.Text == "calling 3 tier inter ad");
    }

    /// <summary>
    /// The second's wait lets short opening scenes run out. Tests that watch the first frames or
    /// press during the opening spawn the level themselves instead.
    /// </summary>
    private void Start()
    {
        level.Finish().Spawn();
        Host.Wait(1);
    }
}
