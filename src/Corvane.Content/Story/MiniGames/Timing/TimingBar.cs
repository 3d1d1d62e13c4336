using Corvane.Content.Art;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Levels.MiniGames.Timing;

namespace Corvane.Content.Story.MiniGames.Timing;

/// <summary>
/// The swinging bar with its button, along the bottom of the screen. What a hit does is the level's affair: it listens
/// to <c>OnHit</c> and <c>OnRearmed</c>, and switches the bar's object off to put it all away.
/// </summary>
/// <param name="Icon">On the button and beside the progress.</param>
internal sealed record TimingBar(string Instruction, Sprite Icon)
{
    private const float Width = 600;
    private const float Height = 46;

    /// <summary>Crossings of the bar a second.</summary>
    public float Speed { get; init; } = 0.7f;

    /// <summary>The progress, out of 1, that each band makes, from the rim to the middle. More bands make each narrower.</summary>
    public IReadOnlyList<float> Rewards { get; init; } = [0, 0, 0.2f, 0.34f];

    /// <summary>Seconds from a hit to the next try; with infinity the bar waits for <c>Rearm</c>.</summary>
    public float Pause { get; init; } = 1.5f;

    /// <summary>Whether a meter above the bar shows the progress.</summary>
    public bool ShowsProgress { get; init; } = true;

    /// <summary>Whether a band makes any progress; those that do not are red.</summary>
    public bool Scores(int band) => Rewards[band] > 0;

    /// <summary>Whether a band is green.</summary>
    public bool IsPerfect(int band) => Rewards[band] >= Rewards[^1];

    /// <param name="player">Gets the trigger "hit" and the band as the float "hit_type", and so does the opponent.</param>
    public slider_controller Stage(GameBuilder game, AnimationMachine? player = null, AnimationMachine? opponent = null)
    {
        var track = Track(out var swing);
        var hand = Hints.Tap().At(24, -24);
        var button = Buttons
            .Action("Hit", new Button { IsEager = true, Key = Key.Space }, Icon, Palette.Sunflower, 140)
            .With(hand)
            .Pin(Anchor.BottomRight, -110, 30);
        var verdict = Labels
            .Title(size: 46)
            .Sized(420, 80)
            .Pin(Anchor.Bottom, 0, ShowsProgress ? 170 : 120)
            .PopsIn()
            .Inactive();
        var meter = Meters.Bar(Palette.Lilac, out var filler, 300, 26).Pin(Anchor.Bottom, 0, 138);
        var progress = meter.Add(new Slider { Filler = filler, Interactable = false });
        var bar = new slider_controller
        {
            button_hit_object = button,
            Hit_Button = button.Require<Button>(),
            power_slider = swing,
            life_slider = progress,
            states_deduction = Rewards,
            slider_moving_speed = Speed,
            Next_Move_Wait = Pause,
            Player_Animator = player,
            Interect_With_Animator = opponent,
            OnHit = { Judge },
            OnRearmed = { () => verdict.SetActive(false) },
        };
        meter.With(Panels.Icon(Icon, 50).Straddle(Anchor.Left, -14)).SetActive(ShowsProgress);
        game.Screen(Hints.Instruction(Instruction, "Space", 720).Pin(Anchor.Top, 0, -24), track, meter, verdict, button)
            .Add(bar);
        return bar;

        void Judge(int band)
        {
            var (word, sound) =
                IsPerfect(band) ? ("Perfect!", Sounds.Right)
                : Scores(band) ? ("Good!", Sounds.Pop)
                : ("Oops!", Sounds.Error);
            var label = verdict.Require<Label>();
            (label.Term, label.Style) = (word, label.Style with { OutlineColour = ColourOf(band).Shaded(0.45f) });
            verdict.SetActive(true);
            hand.SetActive(false);
            AudioHandler.PlaySound(sound);
            track.Transform.Punch(new Vector3(0.05f, Scores(band) ? 0.3f : -0.3f, 0));
        }
    }

    private Colour ColourOf(int band) =>
        IsPerfect(band) ? Palette.Mint
        : Scores(band)
            ? Colour.Lerp(Palette.Tangerine, Palette.Sunflower, Scalar.Clamp01(2 * Rewards[band] / Rewards[^1]))
        : Palette.Coral;

    private SceneObject Track(out Slider swing)
    {
        var bands = Enumerable
            .Range(0, Rewards.Count)
            .Where(band => band == 0 || Rewards[band] != Rewards[band - 1])
            .Select(band =>
                Panels.Surface(Skins.Jelly(ColourOf(band)), Width * (1 - (float)band / Rewards.Count), Height)
            );
        var needle = Panels
            .Surface(Skins.Pill, 12, Height + 22, new PictureOutline { Width = 3 })
            .Tinted(Palette.Ink)
            .With(Panels.Icon(Icons.Arrow, 40).Straddle(Anchor.Top, 0, 8));
        swing = new() { Handle = needle.Require<UiBox>(), Interactable = false };
        var lane = Panels.Box("Swing", Width, Height, [swing, .. bands, Panels.Icon(Glyphs.Star, 28), needle]).At(0, 3);
        return Panels.Surface(Skins.Capsule(Palette.Cream), Width + 28, Height + 34, lane).Pin(Anchor.Bottom, 0, 34);
    }
}
