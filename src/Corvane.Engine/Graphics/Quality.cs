namespace Corvane.Engine.Graphics;

/// <summary>How much work goes into a picture.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>The quality that the game asks of the renderer.</summary>
public sealed class Quality
{
    private QualityLevel level = QualityLevel.High;

    public static QualityLevel Level
    {
        get => World.Shared<Quality>().level;
        set => World.Shared<Quality>().level = value;
    }
}
