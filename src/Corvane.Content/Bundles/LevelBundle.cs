/*
 * Turns the JSON text of a bundle into a level template, and makes the object that downloads
 * bundles along with its progress menu. Unpack parses the text, validates the tree, checks its
 * counts and only then wraps Build in a template. Build walks the tree with a fresh BundleScript
 * and finishes it. Downloader hands Unpack and ProgressMenu to the manager as callbacks, so
 * nothing here calls them directly.
 */
using System.Text.Json;
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Scene;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Bundles;
using Corvane.Game.Core.Generic;

namespace Corvane.Content.Bundles;

/// <summary>Levels that come as data: a JSON tree of catalogue props and allow-listed components.</summary>
internal static class LevelBundle
{
    private const int MostObjects = 300;
    private const int MostPupils = 10;
    private const int MostGoals = 10;

    /// <summary>In JSON's own levels, of which each generation of objects takes two.</summary>
    private const int MostDepth = 16;

    private static readonly Colour Faded = new(0.72f, 0.72f, 0.76f);

    /// <summary>
    /// Copied from the strict preset because that one is read-only. It keeps the preset's refusal
    /// of unknown and duplicate properties, but lets a type discriminator stand anywhere in its
    /// object instead of first.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowOutOfOrderMetadataProperties = true,
        MaxDepth = MostDepth,
        TypeInfoResolver = ContentJson.Default,
    };

    /// <summary>The bundle that is kept in the repository's <c>bundles</c> folder.</summary>
    public static string Example
    {
        // Reads the embedded resource anew at each call. The name must match the one given to the
        // resource in the project, or the stream is null and the reader's constructor throws.
        get
        {
            using var reader = new StreamReader(
                typeof(LevelBundle).Assembly.GetManifestResourceStream("Example bundle")!
            );
            return reader.ReadToEnd();
        }
    }

    /// <summary>The object that downloads the bundles once it is spawned.</summary>
    public static SceneObject Downloader() =>
        new(
            "Bundles",
            new AssetBundleManager { DownloadingMenu = new("Downloading", ProgressMenu), Unpack = Unpack },
            new ConfigureAssetPacks()
        );

    /// <exception cref="InvalidDataException">The text is not a sound bundle.</exception>
    public static Template Unpack(string json)
    {
        // The JSON text "null" parses without error to a null root, so it has to be refused here.
        var root = Demand.Present(Parse(json));
        root.Validate();
        // The size is limited before the components of the whole tree are gathered into a list.
        Demand.Within(root.Tree().Count(), 1, MostObjects);
        var parts = root.Tree().SelectMany(each => each.Components ?? []).ToList();
        // BundleScript holds a single hero and a single guide, so a second of either could only
        // overwrite the first, and with none Finish would have nobody to film.
        Demand.That(parts.Count(part => part is BundlePart.Start) == 1, "it needs one start");
        Demand.That(parts.Count(part => part is BundlePart.Guide) == 1, "it needs one guide");
        Demand.Within(parts.Count(part => part is BundlePart.Goal), 1, MostGoals);
        Demand.Within(parts.Count(part => part is BundlePart.Pupil), 0, MostPupils);
        // Building waits until the template runs its function, so a bundle can be checked without
        // making any scene objects. Each run starts a new script and shares only the parsed tree.
        return new("Bundle: " + root.Name, () => Build(root));
    }

    private static BundleObject? Parse(string json)
    {
        // Both kinds of parsing failure become the one exception that Unpack documents, with the
        // first kept as the inner exception. Anything else passes through unchanged.
        try
        {
            return JsonSerializer.Deserialize<BundleObject>(json, Strict);
        }
        catch (Exception fault) when (fault is JsonException or NotSupportedException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    private static SceneObject Build(BundleObject root)
    {
        var script = new BundleScript(root.Name);
        // The tree has to be built before Finish, which turns the parts recorded by then into
        // scenes.
        root.Build(script.Level.Root, script);
        return script.Finish();
    }

    private static SceneObject ProgressMenu()
    {
        // The out variables catch parts in the middle of the nested layout, so that the manager
        // below can be given the same objects that are on the screen.
        var screen = Screens.Screen(
            "Downloading",
            SortOrder.Loading,
            Screens.Backdrop(Palette.Sky),
            Panels.Panel(
                560,
                340,
                Panels.Rays(210).At(0, 60).As(out var rays),
                Panels.Icon(Icons.Backpack, 130).At(0, 60).Bobbing().As(out var backpack),
                StuckBackpack().At(0, 60).Inactive().As(out var stuck),
                Labels.Body(size: 32).Showing("Downloading").At(0, -48).Grab(out Label text),
                Meters.Bar(Palette.Mint, out var filler, 440).At(0, -106).As(out var bar)
            )
        );
        // The bar starts empty, and the stuck backpack starts inactive in the same place as the
        // working one.
        filler.Fill = 0;
        return screen.With(
            new DownloadingMenuManager
            {
                DownlodingText = text,
                DownlodingImageFiller = filler,
                Working = [rays, backpack, bar],
                Failed = stuck,
            }
        );
    }

    /// <summary>The backpack at rest and greyed, with a warning sign on its shoulder.</summary>
    private static SceneObject StuckBackpack() =>
        Panels.Group(
            "Stuck",
            Panels.Icon(Icons.Backpack, 130).Tinted(Faded),
            Panels.Icon(Glyphs.Alert, 56).Tinted(Palette.Coral).At(58, 44)
        );
}
