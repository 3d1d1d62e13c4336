/*
 * Saves a number per uniform, 1 for owned, and the worn uniform under a single key, so putting one
 * on replaces the last. SetSelectedUniform does not check ownership; its callers see to that.
 */
using Corvane.Engine.Storage;

namespace Corvane.Game.FrontEnd.Customization;

/// <summary>Which school uniforms are owned, and which one is worn.</summary>
public sealed partial class CharacterCustomization : Component
{
    private const string OwnedKey = "Quolo_uniform_Purchased";
    private const string WornKey = "Quolo_uniform_Selected";

    public static int IsUniformPurchased(int UniformNumber) => Preferences.GetInt(OwnedKey + UniformNumber);

    public static void PurchaseUniform(int UniformNumber) => Preferences.SetInt(OwnedKey + UniformNumber, 1);

    public static void SetSelectedUniform(int SelectedUniform) => Preferences.SetInt(WornKey, SelectedUniform);

    public static int GetSelectedUniform() => Preferences.GetInt(WornKey);
}
