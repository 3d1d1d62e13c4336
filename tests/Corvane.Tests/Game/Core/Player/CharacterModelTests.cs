/*
 * Checks the swap between the two player figures and the way character models choose their looks.
 * The swap test works on the built hero, while the look tests spawn bare managers through Model
 * and read the chosen index back through Shown. The object's name decides the rules: PLAYER gives
 * one steady look, Pupil a varied one.
 */
using Corvane.Content.Cast;
using Corvane.Game.Core.Player;

namespace Corvane.Tests.Game.Core.Player;

public sealed class CharacterModelTests : HostedTest
{
    [Fact]
    public void The_boy_is_animated_and_holds_things_once_he_is_switched_to()
    {
        var switcher = Hero.BuildPlayer().Turned(90).Spawn().Require<PlayerSwicher>();
        Assert.Same(switcher.FemalePlayer, switcher.MainAnimator.Figure);

        switcher.OverrideChangePlayerTo(PlayerHandler.CharType.boy);
        switcher.InstentiateObjectInHands(new("Coal", () => new("Coal")), 0, 0.1f, 0, 0, 90, 0);
        // Asking for a null item must leave the coal in her hands; the 0.1 height checked below
        // belongs to the first call.
        switcher.InstentiateObjectInHands(null, 0, 0, 0, 0, 0, 0);

        var coal = switcher.InstentialtedObject!;
        Assert.False(switcher.FemalePlayer.Active);
        Assert.Same(switcher.MalePlayer, switcher.MainAnimator.Figure);
        Assert.True(coal.IsWithin(switcher.MalePlayer));
        Assert.Equal(0.1f, coal.Transform.Position.Y - switcher.HandsPositionOfMale.Position.Y, 0.001f);
        // The player was turned by 90 degrees and the item by another 90, which makes 180 in the
        // world.
        Assert.Equal(180, coal.Transform.Euler.Y, 0.1f);
        switcher.DestroyObjectInHands();
        Assert.False(coal.Exists());
    }

    [Fact]
    public void The_player_keeps_her_hair_and_glasses_for_the_run()
    {
        var players = Enumerable.Range(0, 6).Select(_ => Model("PLAYER", choices: 5));

        Assert.Single(players.Select(player => (Shown(player.Hair), Shown(player.Glasses))).Distinct());
    }

    [Fact]
    public void The_crowd_never_looks_like_the_proctor_and_bares_its_arms_with_short_sleeves()
    {
        // Forty pupils give the permitted choices ample chance to turn up, since a missing index
        // fails the comparisons as surely as a forbidden one.
        var crowd = Enumerable.Range(0, 40).Select(_ => Model("Pupil", choices: 3)).ToList();

        Assert.Equal([1, 2], crowd.Select(pupil => Shown(pupil.Uniform)).Distinct().Order());
        Assert.Equal([0, 2], crowd.Select(pupil => Shown(pupil.Hair)).Distinct().Order());
        Assert.Equal([0, 1], crowd.Select(pupil => Shown(pupil.Glasses)).Distinct().Order());
        Assert.All(crowd, pupil => Assert.Equal(Shown(pupil.Uniform) == 2, pupil.UpperBody!.Active));
    }

    /// <summary>
    /// Index 0 is otherwise kept from pupils, but with a single choice the rule has to give way.
    /// </summary>
    [Fact]
    public void With_only_the_proctors_uniform_to_hand_a_pupil_wears_that() =>
        Assert.Equal(0, Shown(Model("Pupil", choices: 1).Uniform));

    private static CharacetManager Model(string name, int choices)
    {
        // The lists are filled before the spawn because callers read the choice straight
        // afterwards, without a step.
        var manager = new CharacetManager
        {
            Uniform = Choices(),
            Hair = Choices(),
            Glasses = Choices(),
            UpperBody = new("Arms"),
        };
        new SceneObject(name, manager).Spawn();
        return manager;

        SceneObject[] Choices() =>
            [.. Enumerable.Range(0, choices).Select(i => new SceneObject(i == 2 ? "UF_Half_Sleeves" : "Plain"))];
    }

    /// <summary>
    /// Single throws when no choice or more than one is active, so reading the index also proves
    /// that exactly one is shown.
    /// </summary>
    private static int Shown(IReadOnlyList<SceneObject> choices) =>
        choices.Index().Single(each => each.Item.Active).Index;
}
