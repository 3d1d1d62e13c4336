using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Hud;

namespace Corvane.Game.FrontEnd.Customization;

/// <summary>
/// Dresses a model that holds every item of the wardrobe: the player in what she wears, the best friend in her one
/// outfit, anybody else at random. An item's place in its list is its number.
/// </summary>
public sealed partial class CharacterCustomizationHandler : ReactingModel
{
    public const string FriendName = "GF";
    public const string FullSleeves = "School_Uniform_FullSleves";
    public const string HalfSleeves = "School_Uniform_HalfSleves";
    public const string TShirt = "School_Uniform_T_Shirt";
    public const string ShirtAndTie = "School_Uniform_Tie";
    public const string TrackSuit = "TrackSuit";

    private const float DressingDelay = 0.0625f;

    /// <summary>The last one is the swimming costume.</summary>
    public IReadOnlyList<SceneObject?> Clothes { get; init; } = [];

    public IReadOnlyList<SceneObject?> TrackSuits { get; init; } = [];
    public IReadOnlyList<SceneObject?> Hair { get; init; } = [];
    public IReadOnlyList<SceneObject?> Shoes { get; init; } = [];
    public IReadOnlyList<SceneObject?> Caps { get; init; } = [];
    public IReadOnlyList<SceneObject?> HeadPhones { get; init; } = [];
    public IReadOnlyList<SceneObject?> HairBands { get; init; } = [];
    public IReadOnlyList<SceneObject?> Masks { get; init; } = [];
    public IReadOnlyList<SceneObject?> Braclets { get; init; } = [];

    public SceneObject? HairParent { get; init; }
    public SceneObject? ClotheParent { get; init; }
    public SceneObject? TrackSuitParent { get; init; }

    public required SceneObject Legs { get; init; }
    public required SceneObject chest_back { get; init; }
    public required SceneObject hip { get; init; }
    public required SceneObject L_sholder { get; init; }
    public required SceneObject R_sholder { get; init; }
    public required SceneObject L_arm { get; init; }
    public required SceneObject R_arm { get; init; }
    public required SceneObject mid_body { get; init; }

    private bool IsPlayer => Object.Name.Contains("PLAYER") || Object.Name.Contains("Player") || Object.Tag == "PLAYER";

    public void SetPlayerOutFit()
    {
        try
        {
            if (IsPlayer)
                DressPlayer();
            else if (Object.Name.Contains(FriendName))
                DressFriend();
            else
                DressAtRandom();
        }
        catch (Exception error)
        {
            Log.Error("CharacterCustomizationHandler::SetPlayerOutFit Execption: " + error.Message);
        }
    }

    /// <summary>Hides the pieces of the body that a garment covers, so that they cannot poke through it.</summary>
    public void SetBody(SceneObject? ClothObject)
    {
        if (ClothObject is null)
            return;
        var covered = CoveredBy(ClothObject.Name);
        foreach (var piece in (SceneObject[])[Legs, chest_back, hip, L_sholder, R_sholder, L_arm, R_arm, mid_body])
            piece.SetActive(!covered.Contains(piece));
    }

    /// <summary>Takes off whatever is worn, a tracksuit too, and keeps a dressing that is still due from undoing it.</summary>
    public void ChangeToSwimmingClothes()
    {
        CancelCalls(SetPlayerOutFit);
        Wear(Clothes, Clothes.Count - 1);
        ShowTrackSuitInsteadOfClothes(false);
    }

    /// <summary>An event of the walk cycle.</summary>
    public void CountStep()
    {
        if (IsPlayer)
            AchievementManager.Instance?.SetStepCounter();
    }

    protected override void OnEnabled() => CallAfterRealTime(DressingDelay, SetPlayerOutFit);

    private SceneObject[] CoveredBy(string garment)
    {
        SceneObject[] top = [chest_back, L_sholder, R_sholder, mid_body];
        return garment switch
        {
            _ when garment.Contains(FullSleeves) => [.. top, L_arm, R_arm],
            _ when garment.Contains(HalfSleeves) => [.. top, Legs],
            _ when garment.Contains(TShirt) || garment.Contains(ShirtAndTie) => top,
            _ when garment.Contains(TrackSuit) => [.. top, L_arm, R_arm, hip],
            _ => [],
        };
    }

    private void Wear(IReadOnlyList<SceneObject?> garments, int number)
    {
        // In this order, a number without a garment fails before anything is taken off.
        SetBody(garments[number]);
        garments.ShowOnly(number);
    }

    private void ShowTrackSuitInsteadOfClothes(bool shown)
    {
        ClotheParent?.SetActive(!shown);
        TrackSuitParent?.SetActive(shown);
    }
}
