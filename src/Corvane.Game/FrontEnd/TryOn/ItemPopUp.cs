using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Game.FrontEnd.TryOn;

/// <summary>A pop-up in a level that shows one item of the wardrobe. Its lists hold the items' pictures by their numbers.</summary>
public abstract class ItemPopUp : Component
{
    protected const float ClosingSeconds = 1;

    public IReadOnlyList<Sprite> Dress { get; set; } = [];
    public IReadOnlyList<Sprite> Hair { get; set; } = [];
    public IReadOnlyList<Sprite> TracSuit { get; set; } = [];
    public IReadOnlyList<Sprite> Shoes { get; set; } = [];
    public IReadOnlyList<Sprite> HeadPhones { get; set; } = [];
    public IReadOnlyList<Sprite> Caps { get; set; } = [];
    public IReadOnlyList<Sprite> HairBands { get; set; } = [];
    public IReadOnlyList<Sprite> Masks { get; set; } = [];
    public IReadOnlyList<Sprite> Braclets { get; set; } = [];

    public required Picture ItemIcon { get; init; }
    public required AnimationMachine animator { get; init; }

    /// <summary>The category of the item on show.</summary>
    public Atributes randomAttribute { get; protected set; }

    /// <summary>Told the number of the item that is put on show.</summary>
    public EventList<int> OnShown { get; } = [];

    /// <summary>The pop-up has been answered, one way or the other, and has gone.</summary>
    public EventList OnDone { get; } = [];

    protected IReadOnlyList<Sprite> Pictures =>
        randomAttribute switch
        {
            Atributes.Dress => Dress,
            Atributes.Hair => Hair,
            Atributes.Shoes => Shoes,
            Atributes.TrackSuit => TracSuit,
            Atributes.HeadPhones => HeadPhones,
            Atributes.HairBands => HairBands,
            Atributes.Caps => Caps,
            Atributes.Masks => Masks,
            Atributes.Braclets => Braclets,
            _ => [],
        };

    protected void Show(int number)
    {
        ItemIcon.Sprite = Pictures[number];
        ItemIcon.UseNaturalSize();
        OnShown.Invoke(number);
    }

    protected virtual void Finish()
    {
        Object.Remove();
        OnDone.Invoke();
    }
}
