/*
 * Dresses a model by showing single entries of its lists according to its object's name: fixed
 * looks for proctor and rivals, a chosen one for the player, a drawn one for the rest. SetPlayer
 * runs on each enabling, so a crowd member may change its look then, while the player's hair and
 * glasses persist in static fields.
 */
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Game.Core.Player;

/// <summary>Picks the uniform, hair and glasses of a character by the name of the object that carries it.</summary>
public sealed class CharacetManager : ReactingModel
{
    public const string PlayerName = "PLAYER";
    public const string RivalGirlName = "ENEMY GIRL";
    public const string RivalBoyName = "ENEMY BOY";
    public const string ProctorName = "Proctor";
    public const string ShortsUniformName = "UF_TShirt_Shorts";
    public const string HalfSleevesUniformName = "UF_Half_Sleeves";
    public const int ProctorHairIndex = 1;
    public const int ProctorUniformIndex = 0;

    private const int SecondLookScene = 1;
    private const float SecondLookDelay = 0.02f;

    /// <summary>The player's glasses, counted from 1 and chosen once a run.</summary>
    public static int anak { get; private set; }

    /// <summary>The player's hair, counted from 1 and chosen once a run.</summary>
    public static int bal { get; private set; }

    public IReadOnlyList<SceneObject> Uniform { get; init; } = [];
    public IReadOnlyList<SceneObject> Hair { get; init; } = [];
    public IReadOnlyList<SceneObject> Glasses { get; init; } = [];

    /// <summary>The bare arms, which show with short sleeves.</summary>
    public SceneObject? UpperBody { get; init; }

    public void SetPlayer()
    {
        switch (Object.Name)
        {
            case PlayerName:
                DressPlayer();
                break;
            // Matches part of the name, so "Proctor(Clone)" counts; the other names must match
            // exactly, and "PLAYER(Clone)" would be dressed as crowd.
            case var name when name.Contains(ProctorName) || name.Contains("Procter"):
                Dress(ProctorUniformIndex, ProctorHairIndex);
                break;
            case RivalGirlName:
                Uniform.ShowOnly(2);
                Hair.ShowOnly(1);
                Glasses.ShowOnly(0);
                break;
            // Glasses stay as the model has them.
            case RivalBoyName:
                Uniform.ShowOnly(3);
                Hair.ShowOnly(2);
                break;
            default:
                DressCrowdMember();
                break;
        }
    }

    /// <summary>
    /// In this one scene SetPlayer runs a second time after the delay, so a name given to the
    /// object in the meantime counts.
    /// </summary>
    protected override void OnCreated()
    {
        if (Scenes.ActiveIndex == SecondLookScene)
            CallAfter(SecondLookDelay, SetPlayer);
    }

    protected override void OnEnabled() => SetPlayer();

    private void DressPlayer()
    {
        // In the customization menu, or without a GameController, the uniform is left as it is;
        // glasses and hair are set anyway.
        if (Object.Root.Name != $"{MenuNames.CustomizationMenu}(Clone)" && GameController.instance is not null)
            Uniform.ShowOnly(CharacterCustomization.GetSelectedUniform());
        anak = KeepOrDraw(anak, Glasses);
        bal = KeepOrDraw(bal, Hair);
    }

    /// <summary>
    /// Zero means not chosen yet. Numbers run from 1, so 3 shows entry 2; an empty list returns the
    /// number unchanged and leaves the draw to a later model that has choices.
    /// </summary>
    private static int KeepOrDraw(int number, IReadOnlyList<SceneObject> choices)
    {
        if (choices.Count == 0)
            return number;
        if (number == 0)
            number = Chance.Range(1, choices.Count + 1);
        choices.ShowOnly(number - 1);
        return number;
    }

    private void DressCrowdMember()
    {
        if (Glasses.Count > 0)
            Glasses.ShowOnly(Chance.Range(0, Glasses.Count - 1));
        // With 3 hair entries this gives 0 or 2, as 1 is the proctor's.
        var hair = DrawOtherThan(ProctorHairIndex, Hair.Count);
        Dress(DrawOtherThan(ProctorUniformIndex, Uniform.Count), hair);
    }

    /// <summary>A lone entry is taken even if it is the proctor's: drawing again would never end.</summary>
    private static int DrawOtherThan(int reserved, int count)
    {
        var drawn = Chance.Range(0, count);
        while (drawn == reserved && count > 1)
            drawn = Chance.Range(0, count);
        return drawn;
    }

    private void Dress(int uniform, int hair)
    {
        Uniform.ShowOnly(uniform);
        Hair.ShowOnly(hair);
        // An index outside the list gives no name, and the arms are hidden.
        UpperBody?.SetActive(Uniform.ElementAtOrDefault(uniform)?.Name is ShortsUniformName or HalfSleevesUniformName);
    }
}
