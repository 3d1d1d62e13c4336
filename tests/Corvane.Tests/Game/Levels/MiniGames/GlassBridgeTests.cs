/*
 * Plays the glass bridge as the story stages it, with three rows and two lives, by pressing the
 * real keys. The constructor opens the level, waits until the player may jump and collects each
 * reported result in a list. Jump looks up which tile of the next row breaks and picks a key for a
 * safe landing or a fall. Safe and Lit are worked out afresh from the tiles, so a list saved
 * earlier can be compared with the present state.
 */
using Corvane.Content;
using Corvane.Content.Art.Props;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.GlassBridge;
using Corvane.Engine.Input;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.MiniGames.GlassBridge;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class GlassBridgeTests : HostedTest
{
    private readonly List<bool> results = [];
    private readonly Jump_Controller jumper;

    public GlassBridgeTests()
        : base(GameContent.Catalogue())
    {
        Host.OpenScript(level =>
        {
            var bridge = new Bridge(Field.Centre, Rows: 3) { Lives = 2, Carrying = () => Catering.Apple.Build() };
            var (glass, hero) = (bridge.Dress(level, new("Frame")), level.Hero(bridge.Start));
            level.Play(
                "Bridge",
                game => bridge.Stage(game, glass, hero, new([], []), lost: game.Add(new SceneObject("Lost").Inactive()))
            );
        });
        // The controller is looked up after the buttons respond, once the staged game is running.
        Assert.True(Host.WaitUntil(() => Host.CanTap("Left")));
        jumper = Find.OfType<Jump_Controller>()!;
        jumper.On_Finished += results.Add;
    }

    private Glass_Jump_Path_Maker Path => jumper.glass_Jump_Path_Maker;
    private List<Glass_Controller> Tiles => [.. Path.Left_Glasses, .. Path.Right_Glasses];
    private List<Glass_Controller> Safe => Tiles.FindAll(tile => !tile.Is_Brakeable);
    private List<Glass_Controller> Lit => Tiles.FindAll(tile => tile.Look == Path.New_Meterial);

    [Fact]
    public void A_fall_costs_one_life_and_keeps_the_path_and_the_last_one_loses_once()
    {
        var safe = Safe;
        // One tile in each row breaks and the other holds; Jump relies on this when it picks the
        // side to fall from.
        Assert.All(
            Path.Left_Glasses.Zip(Path.Right_Glasses),
            row => Assert.NotEqual(row.First.Is_Brakeable, row.Second.Is_Brakeable)
        );
        Jump(safely: true);
        Jump(safely: false);
        Host.Wait(1.2f);
        Assert.False(Host.CanTap("Left"));

        Assert.True(Host.WaitUntil(() => Host.CanTap("Left")));
        Assert.Equal((1, 0), (jumper.playerLifeHandler.Current_Lives, jumper.Player_Current_Position_on_Glass));
        // Compared with the list taken before the fall: the same tiles must still hold after the
        // player is sent back to the start.
        Assert.Equal(safe, Safe);
        Assert.Empty(Lit);
        Assert.Empty(results);

        Jump(safely: false);
        Host.Wait(8);
        Assert.Equal([false], results);
        Assert.NotNull(Find.Named("Lost"));
    }

    [Fact]
    public void The_win_comes_as_the_last_jump_starts_and_no_jump_follows_it()
    {
        for (var row = 0; row < Path.Rows; row++)
            Jump(safely: true);
        Host.Wait(0.3f);
        Assert.Equal([true], results);
        // He is still rising from the last jump, so the win was reported before he landed.
        Assert.True(jumper.Player_Rigid_Body.Velocity.Y > 0);

        // Called directly because the keys might be blocked; neither the position nor the results
        // may change.
        jumper.Jump_();
        Assert.Equal(Path.Rows, jumper.Player_Current_Position_on_Glass);
        Assert.Equal([true], results);
    }

    [Fact]
    public void A_bought_path_is_paid_once_and_stays_lit_after_a_fall()
    {
        // Brings the balance to exactly 120, whatever it was. The path costs 50, and at the end
        // the remaining 70 would pay for another, so the button is refused because the path is
        // already bought.
        Wallet.Add(120 - Wallet.Balance);
        Host.Tap("Show the way");
        Assert.Equal(Safe, Lit);

        Jump(safely: false);
        Host.Wait(6);
        Assert.Equal(Safe, Lit);
        Assert.Equal((70, false), (Wallet.Balance, Host.CanTap("Show the way")));
    }

    [Fact]
    public void A_path_bought_while_it_is_being_shown_stays_lit()
    {
        // Starts a temporary showing and buys the path in the middle of it. The wait lasts a
        // second per row, and the tiles must not go dark when the showing ends.
        Path.Highlight_Again(Permanent: false);
        Host.Wait(0.2f);
        Path.Permanent_Highlight();
        Host.Wait(Path.Rows);
        Assert.Equal(Safe, Lit);
    }

    private void Jump(bool safely)
    {
        Assert.True(Host.WaitUntil(() => Host.CanTap("Left")));
        // The position is the index of the row about to be jumped to, zero at the start. It equals
        // the row count after the last jump, so this must not be called again then.
        var leftBreaks = Path.Left_Glasses[jumper.Player_Current_Position_on_Glass].Is_Brakeable;
        // If the left tile breaks, a safe jump goes right and a fall goes left; if it holds, the
        // two swap.
        Host.Press(leftBreaks == safely ? Key.Right : Key.Left);
    }
}
