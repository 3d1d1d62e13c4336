/*
 * Shows the hero sneaking along a progress bar towards Gemma, in a booth picture set above the
 * bar. Build makes the two people, the bar and its controller, and adds this component, which
 * reads the slider on each frame and moves the hero to match. Once the value reaches the
 * controller's Final_Val, both people change to a greeting. Place turns a share of the bar into a
 * position in the booth, which keeps picture and bar together.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.FrontEnd.LevelComplete;

namespace Corvane.Content.Menus.Road;

/// <summary>The bar along which the player tiptoes towards Gemma, a level at a time.</summary>
internal sealed class FriendshipBar(Player_to_GF_Bar_Controller bar, Person hero, Person friend) : Component
{
    private const float BarY = -46;
    private const float Length = 800;
    /// <summary>
    /// Used by Place and by the booth alike, or the hero would drift away from the end of the bar.
    /// The 800 units of the bar are 5 metres, and the booth shows 320 / 160 = 2 metres of height.
    /// </summary>
    private const float UnitsPerMetre = 160;
    private const float BoothHeight = 320;

    /// <summary>The bar lies left of the middle, to leave Gemma room at its end.</summary>
    private const float Shift = -90;

    /// <summary>Slows the steps down to the pace at which the bar fills.</summary>
    private const float StepRate = 0.67f;

    /// <summary>
    /// The value stays at its goal after arrival, so without this flag the greeting would start
    /// afresh on each frame.
    /// </summary>
    private bool hasArrived;

    public static SceneObject Build(SceneObject reward)
    {
        var hero = Hero.Build().Turned(-65).Require<Person>();
        // A share of 1.19 puts Gemma 0.19 * 800 = 152 units past the full end of the bar, at -90 +
        // 0.69 * 800 = 462. The rays use the same 0.69 to stand behind her.
        var friend = Characters.Gemma.Build().At(Place(1.19f)).Turned(40).Require<Person>();
        var path = Meters.Bar(Palette.Coral, out var filler, Length, 40).At(Shift, BarY);
        var bar = new Player_to_GF_Bar_Controller
        {
            GF_To_Player_Slider = path.Add(new Slider { Filler = filler, Interactable = false }),
            Main_Dialog = reward,
        };
        return Panels
            .Group(
                "Friendship",
                bar,
                new FriendshipBar(bar, hero, friend),
                Panels.Rays(760, Colour.White.WithAlpha(0.6f)).At(Shift + Length * 0.69f, 90),
                Panels.Card(Palette.Cream, 1100, 66).At(0, BarY - 3),
                path,
                Panels.Icon(Icons.Star, 72).At(Shift + Length / 2, BarY).Pulsing(),
                Booth
                    .Showing(new("Friends", hero.Object, friend.Object), 1200, BoothHeight, BoothHeight / UnitsPerMetre)
                    .At(0, BarY + 156),
                Panels.Ribbon("Partners in Crime", width: 560).At(0, -160),
                Labels.Body("One step closer to being best friends!").Sized(580, 76).At(0, -236)
            )
            .PopsIn()
            .Inactive();
    }

    protected override void OnFirstRun()
    {
        hero.Animation.Play(Clips.Sneak);
        hero.Animation.Speed = StepRate;
        friend.Animation.Play(Clips.CrossArms);
    }

    protected override void OnFrame()
    {
        var share = bar.GF_To_Player_Slider.Value;
        // Comes before the check, so the hero still follows the bar after arriving.
        hero.Transform.LocalPosition = Place(share);
        if (hasArrived || share < bar.Final_Val)
            return;
        hasArrived = true;
        hero.Transform.TweenRotation(new(0, -30, 0), 0.3f);
        // The slower rate suits only the sneaking, so it is undone before the greeting.
        hero.Animation.Speed = 1;
        // A share below 1 earns a fist pump and a wave; a full bar makes both of them cheer.
        hero.Animation.Play(share < 1 ? Clips.FistPump : Clips.Cheer);
        friend.Animation.Play(share < 1 ? Clips.Wave : Clips.Cheer);
    }

    // The booth's camera looks along -z, so the picture's right is -x.
    private static Vector3 Place(float share) => -Vector3.Right * (Shift + (share - 0.5f) * Length) / UnitsPerMetre;
}
