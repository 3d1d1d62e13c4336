namespace Corvane.Game.FrontEnd.Customization;

/// <summary>One item on a panel of the customization screen.</summary>
public sealed class PlayerAtribute
{
    /// <summary>The categories of the wardrobe. Their names are part of the saved keys.</summary>
    public enum Atributes
    {
        Dress,
        Hair,
        Shoes,
        TrackSuit,
        HeadPhones,
        HairBands,
        Caps,
        Masks,
        Braclets,
    }

    /// <summary>How an item is paid for.</summary>
    public enum Curency
    {
        Coins,
        Ads,
    }
}
