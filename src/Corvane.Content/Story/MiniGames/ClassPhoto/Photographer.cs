/*
 * Runs the photo game frame by frame. OnFrame turns the held buttons into a pan angle, points the
 * camera, and refreshes the display when the number of faces in the frame changes. Snap judges the
 * picture by that same number, counts it as good or spoilt, then either swings the camera off its
 * aim or ends the game. While that swing lasts, isWinding shuts out both steering and further
 * snaps, so that only the tween writes pan.
 */
using Corvane.Content.Art;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Core.Screen;
using Corvane.Game.Levels.MiniGames.CoalSneak;

namespace Corvane.Content.Story.MiniGames.ClassPhoto;

/// <summary>Pans the camera and judges each photo. The old thing kicks, and has to be aimed afresh every time.</summary>
internal sealed class Photographer : Component
{
    private const float DegreesPerSecond = 11;
    private const float WidestPan = 18;
    private const float Kick = 11;
    private const float WindingSeconds = 0.9f;

    /// <summary>In a window wider than this, zooming in any further would cut off the back row.</summary>
    private const float WidestAspect = 2.4f;

    private float straightAhead;
    private float slope;
    /// <summary>
    /// Starts off to one side, so that the first photo has to be aimed too; at 11 degrees a second,
    /// the middle is one second's steering away.
    /// </summary>
    private float pan = -Kick;
    private int good;
    private int spoilt;
    /// <summary>
    /// No count can be -1, so the first frame is sure to fill in the display.
    /// </summary>
    private int facesShown = -1;
    private bool isWinding;

    public required Transform Lens { get; init; }
    public required PointVisibleInCameraChecker Checker { get; init; }
    public required Hold_InPut Left { get; init; }
    public required Hold_InPut Right { get; init; }
    public required IReadOnlyList<Actor> Sitters { get; init; }
    public required int Photos { get; init; }
    public required int Lives { get; init; }
    public required Slider Hearts { get; init; }
    public required Label Taken { get; init; }
    public required Label Faces { get; init; }
    public required Picture Outline { get; init; }
    public required Picture Flash { get; init; }
    public required SceneObject Hand { get; init; }
    public required SceneObject Controls { get; init; }
    public required WinLoseDecider Decider { get; init; }

    public bool IsEveryoneIn => Checker.PointsInCamRange == Checker.PointsToCheck.Count;

    private static Clip[] Antics => [Clips.Wave, Clips.StrikePose, Clips.Cheer, Clips.DanceDisco, Clips.Laugh];

    public void Snap()
    {
        if (isWinding)
            return;
        Mixer.PlayOnce(Sounds.Camera);
        Mixer.PlayOnce(IsEveryoneIn ? Sounds.Right : Sounds.Wrong);
        Object.TweenValue(0.9f, 0, 0.5f, opacity => Flash.Colour = Colour.White with { A = opacity });
        if (IsEveryoneIn)
            Keep();
        else
            Spoil();
        // The side follows the number of photos taken: the game opens at -Kick, the first photo
        // swings to +Kick, the second back to -Kick. The swing is not clamped to WidestPan, as
        // OnFrame leaves pan alone meanwhile.
        if (good < Photos && spoilt < Lives)
        {
            isWinding = true;
            Object
                .TweenValue(pan, (good + spoilt) % 2 == 0 ? -Kick : Kick, WindingSeconds, to => pan = to)
                .Eased(Ease.InOutBack)
                .Then(() => isWinding = false);
            return;
        }
        // Stops the panning; the Snap button goes with the controls, so no further photo can be
        // taken.
        Enabled = false;
        Controls.SetActive(false);
        if (good == Photos)
            Decider.Win();
        else
            Decider.Lose();
    }

    protected override void OnEnabled()
    {
        // The yaw and field of view are read here because OnFrame overwrites both. They must still
        // be as the tripod shot set them, since every later frame is worked out from these two
        // values.
        straightAhead = Lens.Euler.Y;
        slope = MathF.Tan(float.DegreesToRadians(Lens.Object.Require<VirtualCamera>().FieldOfView) / 2);
        Taken.Text = $"0/{Photos}";
    }

    protected override void OnFrame()
    {
        var push = (Right.Hold_Tap ? 1 : 0) - (Left.Hold_Tap ? 1 : 0);
        if (!isWinding)
            pan = Math.Clamp(pan + push * DegreesPerSecond * Clock.FrameTime, -WidestPan, WidestPan);
        Lens.Euler = Lens.Euler with { Y = straightAhead + pan };
        KeepFrameWidth();
        if (Checker.PointsInCamRange != facesShown)
            ShowFaces();
    }

    /// <summary>The frame is a share of the window, and a wide one would take in everybody without any aiming.</summary>
    private void KeepFrameWidth()
    {
        // Half the picture's width goes as slope times aspect, so dividing slope by the growth in
        // aspect keeps the width steady: a window 1.2 times as wide as composed gets slope / 1.2.
        // Narrower windows clamp to a zoom of 1 and keep the field of view as it was set.
        var zoom =
            Math.Clamp(Display.Size.X / Display.Size.Y, Camera.ComposedAspect, WidestAspect) / Camera.ComposedAspect;
        Lens.Object.Require<VirtualCamera>().FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(slope / zoom));
    }

    private void ShowFaces()
    {
        // Remembering the count makes the sound play once per change and not on every frame.
        facesShown = Checker.PointsInCamRange;
        Faces.Text = $"{facesShown}/{Checker.PointsToCheck.Count}";
        Outline.Colour = IsEveryoneIn ? Palette.Mint : Palette.Coral;
        Hand.SetActive(IsEveryoneIn);
        Mixer.PlayOnce(IsEveryoneIn ? Sounds.Pop : Sounds.Tick, 0.6f);
    }

    private void Keep()
    {
        Taken.Text = $"{++good}/{Photos}";
        Taken.Transform.Punch(0.6f);
        foreach (var (i, sitter) in Sitters.Index())
        {
            sitter.Face.Expression = Face.Glad;
            // Neighbours in the list get different clips, and each good photo moves everyone on by
            // one. After the first, good is already 1, so sitter 0 plays StrikePose and sitter 4
            // wraps round to Wave.
            sitter.Animation.Play(Antics[(i + good) % Antics.Length]);
        }
    }

    private void Spoil()
    {
        // The count goes up before the division, and the cast keeps the fraction: with three lives
        // the hearts fall to about 0.67, 0.33 and then 0.
        Hearts.Value = 1 - ++spoilt / (float)Lives;
        Find.OfType<CameraBrain>()?.Shake();
        foreach (var sitter in Sitters)
            sitter.Face.Flash(Face.Dizzy);
    }
}
