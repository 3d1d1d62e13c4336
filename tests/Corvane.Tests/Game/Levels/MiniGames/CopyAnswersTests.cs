/*
 * Covers the copying game from both sides: a pupil who leans to one of two desks and fills a
 * slider while held there, and a teacher who walks, warns and watches on a timer. The constructor
 * builds a pupil with two answers to copy. Being seen is imitated by setting the collision flag by
 * hand, and the teacher test adds a teacher that refers to the same pupil.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.CopyAnswers;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class CopyAnswersTests : HostedTest
{
    private readonly Move_And_Action_Controller pupil;

    public CopyAnswersTests()
    {
        pupil = new()
        {
            Object_to_move = Stage.Point(0, 0),
            Initial_P1 = Stage.Point(0, 0),
            Final_P2 = Stage.Point(0, 1),
            Final_P3 = Stage.Point(0, -1),
            animator = new(),
            Moving_Speed = 0.05f,
            collision_Detection = new(),
            Filling_slider = Stage.Switch().Add(new Slider()),
            Question_Coppied = new(),
            To_Coppy = 2,
            Filling_Speed = 1,
            Ending_timeline_Pass = Stage.Switch(),
            Ending_timeline_Fail = Stage.Switch(),
        };
        new SceneObject("Pupil", pupil).Spawn();
    }

    [Fact]
    public void A_half_copied_answer_is_kept_for_the_other_desk_and_the_last_one_wins()
    {
        pupil.On_Pointer_Down(Left: true);
        // Reaching a desk takes about a third of a second and an answer takes one second. After
        // 1.8 seconds the first answer is done and the second is nearly half full.
        Host.Wait(1.8f);
        Assert.Equal("1/2", pupil.Question_Coppied.Text);

        pupil.On_Pointer_Down(Left: false);
        // She is still between the desks here: not writing, but with the half-filled slider kept.
        // The missing half and the rest of the walk fit into the next second.
        Host.Wait(0.3f);
        Assert.False(pupil.animator.GetBool("Write"));
        Assert.Equal(0.5f, pupil.Filling_slider.Value, 0.05f);
        Host.Wait(1);
        Assert.Equal(("2/2", true), (pupil.Question_Coppied.Text, pupil.Finshed));

        // Set after the last answer is finished, so being seen no longer counts and the pass
        // timeline comes on within 3.1 seconds.
        pupil.collision_Detection.collided = true;
        Host.Wait(3.1f);
        Assert.Equal((true, false), (pupil.Ending_timeline_Pass.Active, pupil.Ending_timeline_Fail.Active));
    }

    /// <summary>
    /// The walk back also takes about a third of a second. At 0.1 she is still on her way and can
    /// be caught; at 0.5 she is seated.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.5f, false)]
    public void A_pupil_can_be_caught_until_she_is_back_in_her_seat(float secondsOnTheWayBack, bool isCaught)
    {
        pupil.On_Pointer_Down(Left: true);
        Host.Wait(0.5f);
        pupil.On_Pointer_Up();
        Host.Wait(secondsOnTheWayBack);

        pupil.collision_Detection.collided = true;
        Host.Wait(3.1f);

        Assert.Equal(isCaught, pupil.Ending_timeline_Fail.Active);
    }

    [Fact]
    public void The_teacher_warns_only_as_her_timer_falls_and_then_watches()
    {
        var teacher = new Move_To_Points_And_Wait
        {
            player = pupil,
            Object_To_Move = Stage.Point(3, 0),
            Students_Position = pupil.Initial_P1,
            animator = new(),
            Points = [Stage.Point(3, 5)],
            Teachers_View = Stage.Switch(),
            GoBack_Teller = Stage.Switch(),
            Tap_Now = Stage.Switch(),
            Time_Slider = new(),
            Current_Time_Indicator = new(),
        };
        new SceneObject("Teacher", teacher).Spawn();

        Host.WaitUntil(() => teacher.GoBack_Teller.Active);
        // These are readings of the game clock, not spans since the previous wait. The warning
        // comes 2.5 seconds before the watching starts, and the watching ends after five seconds
        // plus the teacher's own stop time.
        Assert.Equal(17.4, Clock.Time, 0.1);
        Host.WaitUntil(() => teacher.Teachers_View.Active);
        Assert.Equal(19.9, Clock.Time, 0.1);
        // The warning has to be off again by the time she watches, and the prompt to tap must not
        // be on yet.
        Assert.False(teacher.GoBack_Teller.Active || teacher.Tap_Now.Active);
        Host.WaitUntil(() => teacher.Tap_Now.Active);
        Assert.Equal(19.9 + 5 + teacher.Current_Stop_Time, Clock.Time, 0.2);
    }
}
