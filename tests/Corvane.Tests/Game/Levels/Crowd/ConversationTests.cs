/*
 * Checks chats with a crowd in a running level, and how bystanders fade when they block the
 * camera. The constructor opens the level and skips its opening, so each test starts with the
 * player free to walk. StartConversation picks the nearest crowd member, hides the others, holds
 * the player still and lets a separate camera circle until the script is over. The fading tests
 * take one crowd member, stop her from moving and put her at a chosen place between, beside or
 * behind the player and the lens.
 */
using Corvane.Content;
using Corvane.Content.Cast;
using Corvane.Engine.Input;
using Corvane.Engine.Navigation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Modes;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.Levels.Crowd;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Levels.Crowd;

public sealed class ConversationTests : HostedTest
{
    /// <summary>
    /// The manager of the level as first opened. After a restart, Instance has to be read again
    /// instead.
    /// </summary>
    private readonly CrowdConversationManager chats;

    public ConversationTests()
        : base(GameContent.Catalogue())
    {
        Host.OpenLevel(1, 1);
        // The opening cannot be skipped at once, so the test waits until the button is in reach.
        Host.WaitUntil(() => Host.CanTap("Skip"));
        Host.Tap("Skip");
        Host.Wait(1);
        chats = CrowdConversationManager.Instance!;
    }

    private static GameController Controller => GameController.Current;
    private static Transform Player => Controller.playerHandler.currentPlayer!.Transform;

    [Fact]
    public void The_nearest_pupil_talks_while_the_player_stands_and_the_next_chat_has_the_other_script()
    {
        // Two pupils stand at the same spot, 0.7 in front of her. The tie goes to the one that
        // comes first in the list, 3.
        chats.Crowed[3].Position = chats.Crowed[6].Position = Player.ToWorld(new(0, 0, 0.7f));
        Controller.StartConversation();
        Assert.Equal([chats.Crowed[3]], chats.Crowed.Where(member => member.Object.Active));
        Assert.Equal(1, AchievementsRecordManager.GetAchievementsUnlocked(5));

        var (stood, bearing) = (Player.Position, CameraBearing());
        // The walking key is held for two seconds: she stays where she is, while the camera turns
        // 40 degrees around her.
        Host.Press(Key.W, 2);
        Assert.Equal(0, Vector3.Distance(stood, Player.Position), 0.01f);
        Assert.Equal(40, Scalar.AngleBetween(bearing, CameraBearing()), 1f);
        Assert.True(Host.Shows("Any advice"));
        // Neither the jump key nor a press in the middle of the screen moves the script on.
        Host.Press(Key.Space);
        Host.Press(Display.Size / 2);
        Assert.True(Host.Shows("Any advice"));

        // The script runs by time alone. Its last line is still up here, and a second later the
        // crowd is back and she can walk again.
        Host.Wait(17.5f);
        Assert.True(Host.Shows("Especially not a chair."));
        Host.Wait(1);
        Assert.All(chats.Crowed, member => Assert.True(member.Object.Active));
        Host.Press(Key.W, 0.5f);
        Assert.True(Vector3.Distance(stood, Player.Position) > 0.1f);

        Controller.StartConversation();
        Host.Wait(0.5f);
        Assert.True(Host.Shows("Is the proctor"));
    }

    [Fact]
    public void A_second_call_during_a_chat_turns_it_to_whoever_is_nearest_then()
    {
        // Pupil 3 is 0.7 in front of her and talks first. Pupil 5 is then put 0.6 behind her, so
        // the second call goes to 5 and hides 3, whichever way she faces.
        chats.Crowed[3].Position = Player.ToWorld(new(0, 0, 0.7f));
        Controller.StartConversation();
        chats.Crowed[5].Position = Player.ToWorld(new(0, 0, -0.6f));
        Controller.StartConversation();

        Assert.Equal([chats.Crowed[5]], chats.Crowed.Where(member => member.Object.Active));
    }

    [Fact]
    public void A_pause_leaves_a_chat_as_it_was_and_a_restart_breaks_it_off()
    {
        Controller.StartConversation();
        Host.Press(Key.Escape);
        // Six seconds pass in the pause, but the chat does not use them up: two seconds after
        // Resume it is still on its first line, with the free HUD hidden.
        Host.Wait(6);
        Host.Tap("Resume");
        Host.Wait(2);
        Assert.True(Host.Shows("Any advice"));
        Assert.False(Controller.hudHandler.freeHud.Active);

        Host.Press(Key.Escape);
        Host.Wait(2);
        Host.Tap("Restart");
        Host.Wait(8);

        // The restarted level must have no camera turning and no line showing from the chat
        // before.
        Assert.False(CrowdConversationManager.Instance!.Rotate || Host.Shows("Any advice"));
        Assert.False(Controller.cameraHandler.CnversationCamera.IsRunning);

        // The chat that was broken off starts again from its first line.
        Host.Tap("Skip");
        Host.Wait(1);
        Controller.StartConversation();
        Host.Wait(0.5f);
        Assert.True(Host.Shows("Any advice"));
    }

    /// <summary>
    /// Standing between the two is not the only way to be in the way: a bystander also fades when
    /// she covers the controls in a lower corner or the jump button, even as far from the lens as
    /// the player. At the same depth and 0.7 to the side she stays solid.
    /// </summary>
    [Theory]
    [InlineData("between her and the lens", true)]
    [InlineData("behind her", false)]
    [InlineData("at her side", false)]
    [InlineData("in a lower corner of the picture", true)]
    [InlineData("beside her, a stride nearer the lens", true)]
    [InlineData("level with her, over the jump button", true)]
    public void A_bystander_fades_only_while_she_is_in_the_way_of_the_camera(string where, bool fades)
    {
        var person = Bystander();
        person.Transform.Position = Place(where);
        Host.Wait(0.5f);
        Assert.Equal(fades, person.Skin.Solidity <= 0.5f);
    }

    [Fact]
    public void A_bystander_right_before_the_lens_is_gone_in_the_same_picture()
    {
        var (person, lens) = (Bystander(), Controller.cameraHandler.MainCamera);
        // Only 0.6 from the lens, but lowered to the player's height so that she stands on the
        // ground. One step must be enough, since a slow fade would let her fill the picture.
        person.Transform.Position = lens.ToWorld(lens.PixelSize / 2, 0.6f) with { Y = Player.Position.Y };
        Host.Step();
        Assert.Equal(0, person.Skin.Solidity);
    }

    /// <summary>
    /// Path finding and root motion are switched off, as either could carry her away from the place
    /// the test puts her in.
    /// </summary>
    private Person Bystander()
    {
        var person = chats.Crowed[0].Object.Require<Person>();
        person.Object.Require<AImovement>().Enabled = person.Object.Require<PathAgent>().Enabled = false;
        person.Animation.RootMotion = false;
        return person;
    }

    private static Vector3 Place(string where)
    {
        var lens = Controller.cameraHandler.MainCamera;
        // Levelled to the ground and made one unit long, so the distances below are measured along
        // the floor whatever the tilt of the camera.
        var towardsLens = (lens.Transform.Position - Player.Position).Level().Normalized();
        return where switch
        {
            "between her and the lens" => Player.Position + towardsLens,
            "behind her" => Player.Position - towardsLens,
            "at her side" => Player.Position + Vector3.Cross(towardsLens, Vector3.Up) * 0.7f,
            "beside her, a stride nearer the lens" => Player.Position
                + Vector3.Cross(towardsLens, Vector3.Up) * 1.2f
                + towardsLens * 0.9f,
            "level with her, over the jump button" => lens.ToWorld(
                Controller.hudHandler.jumpButton.Require<UiBox>().ScreenArea.Centre,
                Vector3.Distance(lens.Transform.Position, Player.Position)
            ) with
            {
                Y = Player.Position.Y,
            },
            // Where the stick is, near enough to cover it.
            _ => lens.ToWorld(lens.PixelSize * new Vector2(0.12f, 0.2f), 2.2f) with { Y = Player.Position.Y },
        };
    }

    /// <summary>
    /// The direction from the player to the chat camera. The difference between two readings tells
    /// how far the camera has circled.
    /// </summary>
    private static float CameraBearing() =>
        Rotations.Heading(Controller.cameraHandler.CnversationCamera.Transform.Position - Player.Position);
}
