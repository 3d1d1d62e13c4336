using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Stamina;

// The stamina display in the header bar.
public sealed partial class UniversalHealthManger
{
    private const float BarSpeed = 2;

    private float barTarget;

    /// <summary>Whether the settings and store short cuts show; only the first display of a run has them.</summary>
    public static bool ShowCoins { get; set; } = true;

    /// <summary>The bar that shows the bits of the current unit.</summary>
    public required Picture Healt { get; init; }

    public required Label HealthCount { get; init; }

    /// <summary>Stands in for the count while stamina is unlimited.</summary>
    public required Label InfityHealth { get; init; }

    public IReadOnlyList<BitManager> Bits { get; init; } = [];
    public Label? HealthBits { get; init; }
    public SceneObject? Coins { get; init; }
    public SceneObject? SettingsButton { get; init; }
    public SceneObject? AddGems { get; init; }
    public SceneObject? AddEnergy { get; init; }
    public SceneObject? Effect { get; init; }

    protected override void OnFrame() => Healt.Fill = Scalar.Lerp(Healt.Fill, barTarget, BarSpeed * Clock.FrameTime);

    protected override void OnDisabled() => ShowCoins = false;

    private void Show(int units, int bits)
    {
        ShowBitsTillRemaining(bits);
        HealthBits?.Text = $"{bits}";
        // The unit being spent counts as one.
        HealthCount.Text = $"{(bits > 0 ? units + 1 : 0)}";
        barTarget = (float)bits / MaxHealthBitsAllowedPerCount;
    }

    private void ShowBitsTillRemaining(int BitsRemaing)
    {
        for (var i = 0; i < Bits.Count; i++)
        {
            if (i < BitsRemaing)
                Bits[i].SetBit();
            else
                Bits[i].DestroyBit();
        }
    }

    private void ShowUnlimited(bool unlimited)
    {
        HealthCount.Object.SetActive(!unlimited);
        InfityHealth.Object.SetActive(unlimited);
        AddEnergy?.SetActive(!unlimited);
        barTarget = 1;
    }

    private void ShowButtons()
    {
        Coins?.SetActive(true);
        SettingsButton?.SetActive(ShowCoins);
        AddGems?.SetActive(ShowCoins);
    }
}
