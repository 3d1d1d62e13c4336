/*
 * Builds the "widgets-" shots, which show the interface kit on its own, without a game scene or
 * saved progress. Each shot has a function that returns a tree of scene objects; Of spawns the
 * tree and lets it run before the picture. Several widgets hand back their changeable parts
 * through out parameters or Grab, and the builders use these to set sample values after the layout
 * is made. Nothing here responds to input: the values are fixed so that filled, chosen, locked and
 * disabled looks can be seen side by side.
 */
using System.Reflection;
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Graphics;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>The widget kit: its controls, icons, a dialog, the loading screen, and text in every script.</summary>
internal sealed class WidgetSheet : IShotSheet
{
    /// <summary>
    /// Each sample has at least two sentences, since SampleCard puts the first one on a button.
    /// Between them they cover wide characters, accents, and right-to-left text mixed with digits,
    /// brackets and a Latin name.
    /// </summary>
    private static readonly string[] Samples =
    [
        "你有150枚金币。快去找你的新储物柜吧，上课铃就要响了！",
        "You have 150 coins. Go and find your new locker!",
        "لديك 150 عملة. اذهبي وابحثي عن خزانتك (رقم 12) يا Chio!",
        "コインが150枚あるよ。「新しいロッカー」をさがしに行こう！",
        "코인이 150개 있어요. 새 사물함을 찾으러 가요!",
        "Tienes 150 monedas. ¡Ve a buscar tu taquilla, pequeña!",
        "Você tem 150 moedas. Vá já à procura do armário, então!",
        "Tu as 150 pièces. Va chercher ton casier, ça presse !",
        "Je hebt 150 munten. Zoek je kluisje, het is er één van ons!",
        "Kamu punya 150 koin. Ayo cari loker barumu!",
    ];

    public IEnumerable<Shot> Shots() =>
        [
            Of("controls", Controls),
            Of("icons", IconGrid),
            Of("dialog", Dialog),
            Of("scripts", Scripts),
            Of("loading", Loading),
            Of("world", InTheWorld),
        ];

    /// <summary>
    /// The function is called inside the stage, so the tree is built when the shot is taken and not
    /// when the list is made.
    /// </summary>
    private static Shot Of(string name, Func<SceneObject> screen) =>
        new(
            $"widgets-{name}",
            host =>
            {
                screen().Spawn();
                host.Wait(1.55f);
            }
        );

    /// <summary>
    /// Gathers the kit's controls at fixed offsets on one screen. A widget that grows may run into
    /// its neighbour here, and the result also shows up behind the dialog shot, which spawns this
    /// screen first.
    /// </summary>
    private static SceneObject Controls() =>
        Screens.Menu(
            "Controls",
            Screens.Backdrop(Palette.Dado),
            Buttons.Back(),
            Panels.Ribbon("Episodes").Pin(Anchor.Top, -130, -14),
            Counters().Pin(Anchor.TopRight, -22, -22),
            ButtonRow().At(0, 200),
            Lists.Scrolling(620, 230, Lists.Row(18, Enumerable.Range(0, 8).Select(LevelCard))).At(-310, 30),
            Settings().At(330, 20),
            Inputs.Stick().Pin(Anchor.BottomLeft, 30, 30),
            Balloons
                .Speech("Liam", Palette.Tangerine, "Number twelve. Lovely locker. Very... roomy. Go on, open it!", 600)
                .Pin(Anchor.Bottom, -90, 24),
            Hints.Instruction("Tap to throw the chalk", "Space", 520).At(-90, -150),
            Lists
                .Row(
                    22,
                    Buttons.Tile("Store", Icons.Store, Palette.Tangerine),
                    Buttons.Tile("Wardrobe", Icons.Dress, Palette.Lilac).With(Panels.Notice()),
                    Buttons.Tile("Spin", Icons.Wheel, Palette.Mint)
                )
                .Pin(Anchor.BottomRight, -30, 36),
            Meters.Hearts(3, out _).At(400, -160),
            Hints.Tap().At(540, -140)
        );

    /// <summary>
    /// The bar and the counter are created empty-handed and return their fill and label through out
    /// parameters, so the values are set after the row exists: the bar to 0.7 of its length, the
    /// coins to 1250.
    /// </summary>
    private static SceneObject Counters()
    {
        var row = Lists.Row(
            28,
            Meters.Pill(Icons.Stamina, 190, Meters.Bar(Palette.Sky, out var stamina, 116, 20)),
            Meters.Counter(Icons.Coin, out var coins)
        );
        (stamina.Fill, coins.Text) = (0.7f, "1250");
        return row;
    }

    /// <summary>
    /// The "Claim" button is caught with Grab only so that it can be switched off below, which puts
    /// the disabled look beside the enabled ones.
    /// </summary>
    private static SceneObject ButtonRow()
    {
        var row = Lists.Row(
            16,
            Buttons.IconText(Glyphs.Play, "Play", width: 200),
            Buttons.Price(500, 170),
            Buttons.Video("Double it", 240),
            Buttons.Text("Claim", width: 170).Grab(out Button off),
            Buttons.Round("Home", Glyphs.Home),
            Buttons.Round("Replay", Glyphs.Replay, Palette.Tangerine),
            Buttons.Round("Settings", Glyphs.Settings, Palette.Lilac),
            Buttons.Round("Pause", Glyphs.Pause, Palette.Sunflower)
        );
        off.Interactable = false;
        return row;
    }

    /// <summary>
    /// Shows three states by index. Index 0 gets a bell, the caption "Level 1" and a tick; index 1
    /// a basketball, "Level 2" and a highlight with a "New" badge; indexes 2 to 7 are locked. The
    /// object's own name keeps the zero-based number, so the card captioned "Level 1" is named
    /// "Level 0".
    /// </summary>
    private static SceneObject LevelCard(int index) =>
        Buttons.Around(
            $"Level {index}",
            Panels.Card(
                Palette.Cream,
                160,
                190,
                Panels
                    .Well(136, 120, Panels.Icon(index % 2 == 0 ? Icons.Bell : Icons.Basketball, 84))
                    .Pin(Anchor.Top, 0, -12),
                Labels.Body(size: 24).Showing($"Level {index + 1}").Sized(140, 40).Pin(Anchor.Bottom, 0, 14),
                index switch
                {
                    0 => Panels.Icon(Icons.Tick, 44).Straddle(Anchor.TopRight, -12, -12),
                    1 => Panels.Highlight().With(Panels.Badge("New").Straddle(Anchor.Top, 0, -8)),
                    _ => Panels.Locked(),
                }
            )
        );

    /// <summary>
    /// Leaves the second tab and the music switch as they are built, so that each stands beside a
    /// changed one of its kind.
    /// </summary>
    private static SceneObject Settings()
    {
        var panel = Panels.Panel(
            560,
            240,
            Lists
                .Row(
                    14,
                    Buttons.Tab("Hair", Panels.Icon(Icons.Hair, 44), out var chosen, 84),
                    Buttons.Tab("Shoes", Panels.Icon(Icons.Shoes, 44), out _, 84),
                    Buttons.Toggle("Music", out _, out _),
                    Buttons.Toggle("Sound", out var on, out var off),
                    Meters.Dial(Palette.Coral, out var dial, 64)
                )
                .At(0, 66),
            Meters.Slider("Volume", Palette.Lilac, 440).Grab(out Slider slider).At(0, 0),
            Inputs.Field("Name", "Your name").At(0, -64)
        );
        // Marks the "Hair" tab as the chosen one.
        chosen.SetActive(true);
        // A toggle has separate objects for on and off. Both are set, so that just one of them
        // shows.
        on.SetActive(false);
        off.SetActive(true);
        (dial.Fill, slider.Value) = (0.66f, 0.4f);
        return panel;
    }

    private static SceneObject IconGrid()
    {
        // Reads the public static properties of the three classes by reflection, so a new icon
        // joins the sheet without a change here. The cast means that such a property of any type
        // other than Sprite would fail the shot. Each icon is captioned with its property's name.
        var sprites = new[] { typeof(Icons), typeof(Emojis), typeof(Glyphs) }
            .SelectMany(set => set.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(icon =>
                Panels
                    .Icon((Sprite?)icon.GetValue(null), 68)
                    .With(Labels.Body(size: 13).Showing(icon.Name).Sized(82, 18).Straddle(Anchor.Bottom, 0, -12))
            );
        return Screens.Menu(
            "Icons",
            Screens.Cover(1).Tinted(Palette.Dado),
            Lists.Grid(15, new(84, 98), 0, sprites).At(0, 8)
        );
    }

    private static SceneObject Dialog()
    {
        // Spawned first so that the dialog has a full screen beneath it. The dialog itself is
        // returned, and Of spawns it on top.
        Controls().Spawn();
        return Screens.Dialog(
            "Gift",
            "Daily gift",
            new(600, 440),
            Panels.Rays(300).At(0, 70),
            Panels.Icon(Icons.Gift, 140).At(0, 74).Wiggling(),
            Labels.Body("You got 200 coins!", 32).At(0, -36),
            Lists.Row(20, Buttons.Text("Claim"), Buttons.Video("Double it")).At(0, -116),
            Buttons.Link("No thanks").At(0, -176),
            Buttons.Close()
        );
    }

    private static SceneObject Scripts() =>
        Screens.Menu(
            "Scripts",
            Screens.Backdrop(Palette.Lilac),
            Lists.Grid(2, new(610, 126), 12, Samples.Select(SampleCard))
        );

    /// <summary>
    /// The button gets the text before the first full stop, Western or Chinese: "You have 150
    /// coins. Go and find your new locker!" gives "You have 150 coins". A sample with neither mark
    /// would appear whole. The label's inset of 200 leaves room for the button, which is 180 wide
    /// and stands 14 from the edge.
    /// </summary>
    private static SceneObject SampleCard(string sample) =>
        Panels.Panel(
            610,
            126,
            Labels.Body(size: 26).Showing(sample).Aligned(TextAlign.Start).Fill(new(22, 10, 200, 16)),
            Buttons.Text("", Palette.Sky, 180).Showing(sample.Split('.', '。')[0]).Pin(Anchor.Right, -14, 3)
        );

    /// <summary>
    /// Shows text and a canvas as objects in space, so it brings a camera of its own, 4 units back.
    /// The canvas is laid out in interface units and then scaled by 0.005, which makes the 420 by
    /// 220 panel 2.1 by 1.1 units in the world. The two are turned 25 degrees in opposite
    /// directions, to show them at an angle.
    /// </summary>
    private static SceneObject InTheWorld() =>
        new("Signs", new SceneObject("Camera", new Camera()).At(0, 0, -4), new SceneObject(
                "Text",
                new WorldText
                {
                    Text = "+150",
                    Style = new(0.6f, Palette.Sunflower) { Outline = 0.1f, OutlineColour = Palette.Ink },
                }
            ).At(-1.3f, 0, 0).Turned(-25), Panels.Box("Canvas", 0, 0, new UiCanvas { InWorld = true }, Panels.Titled("Arcade", new(420, 220), Buttons.Price(50).At(0, -10))).At(1, 0, 0).Turned(25).Scaled(0.005f));

    private static SceneObject Loading()
    {
        // The card hands back its objective label, which is given its term before the loading
        // screen is built around the card.
        var card = LoadingScreen.Objective(out var objective);
        objective.Term = "Find your new locker";
        return LoadingScreen.Build(card);
    }
}
