/*
 * Collects requests for a spent or unspent look in two flags, which OnFrame applies and then
 * clears, so the look stays until the next request.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Stamina;

/// <summary>One bit icon of the stamina display. Its first child is the look of a spent bit.</summary>
public sealed class BitManager : Component
{
    private const float GhostAlpha = 0.2f;

    public Picture HealthBit => Object.Require<Picture>();
    public GridLayout? grp { get; init; }
    public bool HideMe { get; private set; }
    public bool DisplayMe { get; private set; }

    public void SetBit()
    {
        CheckHandler();
        Object.SetActive(true);
        HealthBit.Fill = 1;
    }

    public void DisplayBit() => (HealthBit.Fill, DisplayMe) = (0, true);

    /// <summary>
    /// HideMe outranks DisplayMe when both are set, because OnFrame passes it to ShowSpent.
    /// </summary>
    public void DestroyBit() => (HealthBit.Fill, HideMe) = (1, true);

    public void CheckHandler() => (HideMe, DisplayMe) = (false, true);

    /// <summary>
    /// This tint lasts until OnFrame next applies the unspent look, which turns the picture white.
    /// </summary>
    public void HideDisplay() => HealthBit.Colour = new(0, 0, 0, GhostAlpha);

    public void GridEnable() => grp?.Enabled = true;

    protected override void OnFrame()
    {
        // Unlimited stamina overrides a pending request to look spent.
        if (UniversalHealthManger.IsUnlimitedHealth() > 0)
            ShowSpent(false);
        else if (HideMe || DisplayMe)
            ShowSpent(HideMe);
        (HideMe, DisplayMe) = (false, false);
    }

    /// <summary>
    /// Leaves an unspent request pending, so the first frame after enabling does not show an old
    /// spent look.
    /// </summary>
    protected override void OnDisabled() => CheckHandler();

    private void ShowSpent(bool spent)
    {
        Object.Children[0].SetActive(spent);
        Object.Get<AnimationMachine>()?.Enabled = spent;
        if (!spent)
            HealthBit.Colour = Colour.White;
    }
}
