/*
 * Stops a running cut-scene at a two-way choice and carries out whichever button is clicked.
 * Pause_timeline arms the buttons, pauses the timeline and swaps the objects listed for the pause.
 * A click on pass goes through Activate_Pass_Case, or through Display_Image_On_Right when
 * Reveal_Before_Action is set, while a click on fail goes straight to Enable_Fail_Timeline. Both
 * outcomes call Settle before they touch the scene, so that payment, objects and listeners are
 * dealt with in one place.
 */
using Corvane.Engine.Timelines;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Stamina;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Levels.Choices;

/// <summary>A two-way choice for which a cut-scene stops: one button passes, the other fails.</summary>
public sealed partial class Take_Decision_Then_Action : Component
{
    public required TimelinePlayer Initial_playableDirector { get; init; }
    public required SceneObject Initial_Timeline_Obj { get; init; }
    public required Button Pass_Timeline_Activator_Button { get; init; }
    public required Button Fail_Timeline_Activator_Button { get; init; }
    public SceneObject? Object_To_Enable_On_Pass_Clicked { get; init; }
    public SceneObject? Object_To_Enable_On_Fail_Clicked { get; init; }
    public List<SceneObject> Objects_to_Enable_On_Pause { get; init; } = [];
    public List<SceneObject> Objects_to_Disable_On_Pause { get; init; } = [];

    /// <summary>Either choice costs a bit of stamina, but is carried out even if there is none.</summary>
    public bool OnActionDeductBitLife { get; init; }

    /// <summary>
    /// Only Activate_Pass_Case looks at this, so a direct call to Enable_Pass_Timeline passes
    /// without a video.
    /// </summary>
    public bool View_ad_On_Pass_Button { get; init; }

    /// <summary>Passing resumes the scene instead of ending it.</summary>
    public bool On_Pass_Continue { get; init; }

    /// <summary>
    /// Matters only together with On_Pass_Continue; when passing ends the scene, the pass object is
    /// switched on regardless.
    /// </summary>
    public bool On_Continue_Also_Enable_Pass_Object { get; init; }
    public bool ShowHeaderOnPause { get; init; }
    public bool need_shuffle { get; set; } = true;

    /// <summary>For a signal: stops the scene and offers the choice.</summary>
    public void Pause_timeline()
    {
        // Old listeners go first, so a scene that signals twice without a choice in between does
        // not run an outcome twice on one click.
        Refresh_Buttons();
        Pass_Timeline_Activator_Button.OnClick.Listen(
            Reveal_Before_Action ? Display_Image_On_Right : Activate_Pass_Case
        );
        Fail_Timeline_Activator_Button.OnClick.Listen(Enable_Fail_Timeline);
        Initial_playableDirector.Pause();
        if (ShowHeaderOnPause)
            Object.GetOrAdd<HeaderEnabler>().FindOrMakeHeader();
        Enable_Disable_Objects(Reverse: false);
    }

    public void Refresh_Buttons()
    {
        Disarm();
        // Puts the pass button first among its siblings in five cases of nine and the fail button
        // in the other four. Without the shuffle the order stays as it was.
        if (need_shuffle)
            (FirstOfTwo() ? Pass_Timeline_Activator_Button : Fail_Timeline_Activator_Button).Object.SiblingIndex = 0;
    }

    public void Activate_Pass_Case()
    {
        Feedback.Tap(Feedback.CardVolume);
        // The buttons stay armed while the video is requested, because only Settle disarms them;
        // that is what keeps the choice open if no reward comes.
        if (View_ad_On_Pass_Button)
            AdRequests.Video(_Rewarded_Ad_Wached);
        else
            Enable_Pass_Timeline();
    }

    public void Enable_Pass_Timeline()
    {
        Settle();
        // Ending the scene turns the timeline object off and the pass object on. Continuing leaves
        // the timeline object on, since the player that resumes below belongs to the same scene.
        if (!On_Pass_Continue)
            Initial_Timeline_Obj.SetActive(false);
        if (!On_Pass_Continue || On_Continue_Also_Enable_Pass_Object)
            Object_To_Enable_On_Pass_Clicked?.SetActive(true);
        if (On_Pass_Continue)
            Initial_playableDirector.Play();
    }

    public void Enable_Fail_Timeline()
    {
        Feedback.Tap(Feedback.CardVolume);
        Settle();
        // On_Pass_Continue has no say here: failing ends the scene in either mode.
        Initial_Timeline_Obj.SetActive(false);
        Object_To_Enable_On_Fail_Clicked?.SetActive(true);
    }

    /// <summary>
    /// With Reverse false the scene takes on its paused look, and with true it goes back. The
    /// second list is applied last, so it wins for an object that is in both.
    /// </summary>
    public void Enable_Disable_Objects(bool Reverse)
    {
        Objects_to_Enable_On_Pause.SetActive(!Reverse);
        Objects_to_Disable_On_Pause.SetActive(Reverse);
    }

    /// <summary>
    /// Sets the state from before the choice, so that outcome objects left on by an earlier run are
    /// hidden again. The buttons are armed only by Pause_timeline.
    /// </summary>
    protected override void OnEnabled()
    {
        Object_To_Enable_On_Fail_Clicked?.SetActive(false);
        Object_To_Enable_On_Pass_Clicked?.SetActive(false);
        Enable_Disable_Objects(Reverse: true);
    }

    /// <summary>True five times in nine.</summary>
    private static bool FirstOfTwo() => Chance.Range(1, 10) <= 5;

    /// <summary>Ends the wait. Stamina is paid first, while the header that shows it is still there.</summary>
    private void Settle()
    {
        if (OnActionDeductBitLife)
            UniversalHealthManger.Instance?.SubtractBit();
        Enable_Disable_Objects(Reverse: true);
        // Without this a second click could charge stamina and carry out an outcome again.
        Disarm();
    }

    private void Disarm()
    {
        Pass_Timeline_Activator_Button.OnClick.RemoveListeners();
        Fail_Timeline_Activator_Button.OnClick.RemoveListeners();
    }
}
