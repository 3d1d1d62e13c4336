using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>Which things cast shadows from the sun. People always have a soft blob underfoot as well.</summary>
internal enum SunShadows
{
    None,
    OfStillThings,
    OfEverything,
}

/// <summary>How edges lose their stair steps.</summary>
internal enum Smoothing
{
    None,
    Filtered,
    Multisampled,
}

/// <summary>What a quality level means to the renderer.</summary>
/// <param name="NearFrom">The share of the picture's height from which a thing has its near mesh.</param>
internal sealed record RenderSettings(
    float NearFrom,
    bool Outlines,
    SunShadows Shadows,
    int ShadowTexels,
    Smoothing Smoothing
)
{
    public static readonly RenderSettings Low = new(0.35f, Outlines: false, SunShadows.None, 1024, Smoothing.None);
    public static readonly RenderSettings Medium = new(
        0.3f,
        Outlines: true,
        SunShadows.OfStillThings,
        2048,
        Smoothing.Filtered
    );
    public static readonly RenderSettings High = new(
        0.16f,
        Outlines: true,
        SunShadows.OfEverything,
        3072,
        Smoothing.Multisampled
    );

    /// <summary>A photo is taken only once, so it can always have the best.</summary>
    public static readonly RenderSettings Photo = High with { NearFrom = 0, ShadowTexels = 1024 };

    private static readonly RenderSettings HighInSoftware = Medium with { NearFrom = 0.24f };

    public static RenderSettings For(QualityLevel level, bool inSoftware) =>
        level switch
        {
            QualityLevel.Low => Low,
            QualityLevel.Medium => Medium,
            _ => inSoftware ? HighInSoftware : High,
        };
}
