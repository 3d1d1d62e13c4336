/*
 * Shows and boosts the attributes of the character at Index. The click listeners hand a trait and
 * a boost to BuyBoost, which charges, raises the saved level, empties the bar and calls Refresh.
 * That leads through SetUI to ShowAttributes, which loads the new levels into the rows, and
 * OnFrame lets the bars grow towards them.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Stamina;
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Game.FrontEnd.CharacterSelection;

// The four attributes of the character on show, and their boosts.
public sealed partial class PlayerselectionmenuScript
{
    public required Picture Reputation { get; init; }
    public required Picture IntendedIncreaseReputation { get; init; }
    public required Label ReputationValue { get; init; }
    public required Label AddReputationPrice { get; init; }
    public required SceneObject AddReputation { get; init; }

    public required Picture Skills { get; init; }
    public required Picture IntendedIncreaseSkills { get; init; }
    public required Label SkillsValue { get; init; }
    public required Label AddSkillsPrice { get; init; }
    public required SceneObject AddSkills { get; init; }

    public required Picture Energy { get; init; }
    public required Picture IntendedIncreaseEnergy { get; init; }
    public required Label EnergyValue { get; init; }
    public required Label AddEnergyPrice { get; init; }
    public required SceneObject AddEnergy { get; init; }

    public required Picture Stamina { get; init; }
    public required Picture IntendedIncreaseStamina { get; init; }
    public required Label StaminaValue { get; init; }
    public required Label AddStaminaPrice { get; init; }
    public required SceneObject AddStamina { get; init; }

    /// <summary>
    /// Built on first use, when the widgets have been set, and then kept, since each row remembers
    /// its level between Show and Fill.
    /// </summary>
    private AttributeRow[] Rows =>
        field ??= [
            new(
                Trait.Reputation,
                Reputation,
                IntendedIncreaseReputation,
                ReputationValue,
                AddReputationPrice,
                AddReputation
            ),
            new(Trait.Skills, Skills, IntendedIncreaseSkills, SkillsValue, AddSkillsPrice, AddSkills),
            new(Trait.Energy, Energy, IntendedIncreaseEnergy, EnergyValue, AddEnergyPrice, AddEnergy),
            new(Trait.Stamina, Stamina, IntendedIncreaseStamina, StaminaValue, AddStaminaPrice, AddStamina),
        ];

    public static int GetReputationLevel(int PlayerNumber) => Trait.Reputation.LevelOf(PlayerNumber);

    public static int GetSkillsLevel(int PlayerNumber) => Trait.Skills.LevelOf(PlayerNumber);

    public static int GetEnergyLevel(int PlayerNumber) => Trait.Energy.LevelOf(PlayerNumber);

    public static int GetStaminaLevel(int PlayerNumber) => Trait.Stamina.LevelOf(PlayerNumber);

    public static void BoostReputationaPlayer(int PlayerNumber) => Trait.Reputation.Boost(PlayerNumber);

    public static void BoostSkillsPlayer(int PlayerNumber) => Trait.Skills.Boost(PlayerNumber);

    public static void BoostEnergyPlayer(int PlayerNumber) => Trait.Energy.Boost(PlayerNumber);

    /// <summary>
    /// Trait.Boost stops at level 10, so a boost beyond that leaves the saved level as it is.
    /// </summary>
    public static void BoostStaminaPlayer(int PlayerNumber) => Trait.Stamina.Boost(PlayerNumber);

    public void AddReputationClickListener() => BuyBoost(Trait.Reputation, BoostReputationaPlayer);

    public void AddSkillsClickListener()
    {
        triggerImpact();
        BuyBoost(Trait.Skills, BoostSkillsPlayer);
    }

    public void AddEnergyClickListener()
    {
        triggerImpact();
        BuyBoost(Trait.Energy, BoostEnergyPlayer);
    }

    public void AddStaminaClickListener()
    {
        triggerImpact();
        BuyBoost(Trait.Stamina, BoostAndRefill);

        static void BoostAndRefill(int character)
        {
            BoostStaminaPlayer(character);
            // Runs whether or not the level could still rise, so a boost at the top level has its
            // effect here.
            UniversalHealthManger.UpdateHealthCount();
            UniversalHealthManger.Instance?.UpDateHealth();
        }
    }

    protected override void OnFrame()
    {
        foreach (var row in Rows)
            row.Fill(Clock.FrameTime);
    }

    private void BuyBoost(Trait trait, Action<int> boost)
    {
        // The price follows from the present level, so it is charged before the boost: 4 * 20 = 80
        // coins at level 4, but 100 at level 5. A refused charge leaves everything as it was.
        if (!Till.ChargeWholeCoins(trait.BoostPriceFor(Index)))
            return;
        boost(Index);
        // Lets the bar refill from zero. Single needs exactly one row for the trait, which holds
        // because the traits are shared static objects and each has one row.
        Rows.Single(row => row.Trait == trait).Empty();
        Refresh();
        OnBought.Invoke();
    }

    private void ShowAttributes()
    {
        // Has to run before the stamina check, as Show hides the boost at the top level and would
        // undo it.
        foreach (var row in Rows)
            row.Show(Index, IsOwned);
        // Even at the top level, the boost is a way to get stamina back.
        if (IsOwned && UniversalHealthManger.GetHealthCount() == 0)
            AddStamina.SetActive(true);
    }
}
