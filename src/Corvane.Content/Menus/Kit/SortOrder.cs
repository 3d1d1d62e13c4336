namespace Corvane.Content.Menus.Kit;

/// <summary>Which screens lie over which.</summary>
public static class SortOrder
{
    public const int Hud = 0;

    /// <summary>Balloons, decisions and the controls of mini-games.</summary>
    public const int Story = 2;

    public const int Menu = 4;

    /// <summary>Pop-ups that leave the header in view, because they pay or cost coins.</summary>
    public const int Offer = 12;

    public const int Header = 20;
    public const int PopUp = 30;

    /// <summary>Flying coins and passing notices.</summary>
    public const int Effects = 35;

    public const int Loading = 40;
    public const int Ad = 50;
}
