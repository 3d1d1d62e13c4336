using Corvane.Platform;
using Corvane.Platform.Configuration;

namespace Corvane.Tools.Piloting;

/// <summary>The ways of setting the game up that change the road through the story.</summary>
public enum Edition
{
    Usual,

    /// <summary>No advertisements and no testing buttons, so neither opens an episode or buys a dance.</summary>
    Plain,

    /// <summary>One episode runs on into the next without the episode list.</summary>
    RunOn,
}

/// <summary>Sets an edition up as the owner of the machine would, through the settings and the data folder.</summary>
internal static class Editions
{
    public static void Install(this Edition edition)
    {
        if (edition == Edition.Plain)
            Outside.Settings = new() { Ads = AdSupply.None, ShowTestingButtons = false };
        if (edition == Edition.RunOn)
            Outside.Folder.Write(JsonRemoteConfig.FileName, """{ "ShowEpisodesSelection": false }""");
    }
}
