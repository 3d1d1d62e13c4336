using Corvane.Engine.Diagnostics;
using Corvane.Engine.Scene;
using Corvane.Engine.Time;
using Corvane.Game.Core.Progress;
using Corvane.Platform;
using Corvane.Platform.Machine;

namespace Corvane.Game.Core.Bundles;

/// <summary>Fetches a bundle for each level record, one after another, and then starts the current level.</summary>
public sealed class AssetBundleManager : Component
{
    public const string DownloadError = "WWW download had an error:";

    private const string Path = "/K_ZEB_URO7/Asset-bundles/level_";

    /// <summary>It carries a <see cref="DownloadingMenuManager"/>.</summary>
    public required Template DownloadingMenu { get; init; }

    /// <summary>Makes a level of a bundle's text, or throws <see cref="InvalidDataException"/>.</summary>
    public required Func<string, Template> Unpack { get; init; }

    public static string AddressOf(int levelNumber) => Outside.Settings.BundleAddress.TrimEnd('/') + Path + levelNumber;

    public IEnumerator<Wait> DownloadAndCache(int LevelNumber)
    {
        yield return Wait.NextFrame;
        var address = AddressOf(LevelNumber);
        var level = FromCache(address);
        if (level is null)
        {
            Reply? reply = null;
            Download.Start(address, BundleCache.MaxBytes, answer => reply = answer);
            yield return Wait.Until(() => reply is not null);
            level = Accept(address, reply!);
        }
        if (level is not null)
            StoreAndGoOn(LevelNumber, level);
    }

    protected override void OnEnabled()
    {
        StopRoutines();
        StartRoutine(DownloadAndCache(0));
        DownloadingMenuManager.instance?.Object.Remove();
        DownloadingMenu.Instantiate();
    }

    /// <summary>A copy that has been damaged on the disk counts as missing, and so is fetched again.</summary>
    private Template? FromCache(string address) =>
        BundleCache.Read(address) is { } bundle ? TryUnpack(bundle, out _) : null;

    /// <summary>A failure stops the chain; the menu stays and says why.</summary>
    private Template? Accept(string address, Reply reply)
    {
        var error = reply.Error;
        var level = error is null ? TryUnpack(reply.Text, out error) : null;
        if (level is not null)
        {
            BundleCache.Store(address, reply.Text);
            return level;
        }
        Log.Error($"{DownloadError} {address} {error}");
        DownloadingMenuManager.instance?.ShowError(error!);
        return null;
    }

    private Template? TryUnpack(string bundle, out string? error)
    {
        try
        {
            error = null;
            return Unpack(bundle);
        }
        catch (InvalidDataException fault)
        {
            error = $"is no level bundle: {fault.Message}";
            return null;
        }
    }

    private void StoreAndGoOn(int levelNumber, Template level)
    {
        var levels = PrankLevelManager.Current;
        levels.Prank_Levels_Info[levelNumber].LevelObject = level;
        if (DownloadingMenuManager.instance is { } menu)
            menu.UpdateMenuUI(levelNumber);
        else
            DownloadingMenu.Instantiate();

        if (levelNumber + 1 < levels.Prank_Levels_Info.Count)
        {
            StartRoutine(DownloadAndCache(levelNumber + 1));
            return;
        }
        levels.StartRoutine(levels.startLeveFromBundles());
    }
}

/// <summary>Marks the place of a platform's asset packs, of which the game has none.</summary>
public sealed class ConfigureAssetPacks : Component;
