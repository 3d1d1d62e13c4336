/*
 * Keeps one player object and refits it each time the mode changes. changeState first strips the
 * player through resetPlayer, which makes one if there is none, and then either adds the walking
 * parts in setupFreeToMove or freezes the figure in PoseForMenu. The template is chosen in
 * OnCreated, and the first run hands over to PrankLevelManager, if there is one, to start the
 * level. The hand transforms are looked up again for each new player and can be pointed at another
 * figure's bones.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Locomotion;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Guidance;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;

namespace Corvane.Game.Core.Player;

/// <summary>Creates the player's character, fits it for walking or for a menu pose, and starts the scene's level.</summary>
public sealed class PlayerHandler : Component
{
    public const string RIGHTHAND = "mixamorig:RightHand";
    public const string LEFTHAND = "mixamorig:LeftHand";

    /// <summary>
    /// The animation layer whose weight setupFreeToMove sets to 1 for lifted hands and to 0 for
    /// free ones.
    /// </summary>
    private const int HandsLiftedLayer = 1;
    private const float Mass = 50;
    private const float HideDelay = 0.125f;

    public delegate void AllComponentsAttachedToPlayer();

    /// <summary>Raised when a new player is ready to walk.</summary>
    public static event AllComponentsAttachedToPlayer? OnAllComponentsAttachedToPlayer;

    public enum PlayerMode
    {
        CUTSCENE,
        OFF,
        FREE,
        RUN,
        MENU,
    }

    public enum CharType
    {
        girl,
        boy,
    }

    /// <summary>The player's character template.</summary>
    public required Template PlayersWith2Cam { get; init; }

    public required AnimationGraph FreeAnimator { get; init; }
    public required AnimationGraph InMenu { get; init; }
    public required AnimationGraph Avatar { get; init; }
    public required LayerSet PlayerGroundLayers { get; init; }
    public NavmeshPathDraw? navmeshPathDraw { get; init; }

    /// <summary>The template in use.</summary>
    public Template? girl { get; private set; }

    public PlayerMode mode { get; private set; }
    public CharType type { get; private set; }

    /// <summary>The body that the next player shows.</summary>
    public CharType Charactertype { get; set; }

    /// <summary>Whether the next player walks with lifted hands, to carry something.</summary>
    public bool NeedHandsLiftPosition { get; set; }

    /// <summary>The player, while there is one.</summary>
    public SceneObject? currentPlayer
    {
        get => field.IfExists();
        set;
    }

    public AnimationMachine? currentAnimator => currentPlayer?.Get<AnimationMachine>();
    public Body? currentRb => currentPlayer?.Get<Body>();
    public Collider? currentCollider => currentPlayer?.Get<Collider>();
    public Transform? righthandTransform { get; private set; }
    public Transform? lefthandTransform { get; private set; }
    public List<SceneObject> Enemies { get; } = [];

    /// <summary>The menu avatar, if one was made.</summary>
    public SceneObject? enemy { get; private set; }

    public static Transform? SearchHierarchyForBone(Transform current, string name) => current.Object.FindInTree(name);

    public void UpdatePlayer() => girl = PlayersWith2Cam;

    /// <summary>
    /// Only FREE and MENU change anything. For the other values it returns before touching the
    /// player, so mode keeps its last value.
    /// </summary>
    public void changeState(PlayerMode target)
    {
        if (target is not (PlayerMode.FREE or PlayerMode.MENU))
            return;
        // Has to come first: it guarantees a player, on which the menu branch relies, and takes
        // off what the previous mode added.
        resetPlayer();
        if (target == PlayerMode.FREE)
            setupFreeToMove();
        else
            PoseForMenu(currentPlayer!);
        mode = target;
    }

    public void createPlayer(Transform location)
    {
        // Fills the template only if none is set, so a template chosen earlier stays in use.
        girl ??= PlayersWith2Cam;
        var player = currentPlayer = girl.Instantiate(location.Position, location.Rotation).Named("PLAYER 1");
        type = CharType.girl;
        UseHandsOf(player);
        player.Require<Collider>().Enabled = true;
    }

    /// <summary>Names the figure whose hands take the player's props: her own, or a stand-in's in a sport.</summary>
    public void UseHandsOf(SceneObject figure)
    {
        // The search covers the given figure's own tree, and either result may be null, so users
        // of the two transforms must check them.
        righthandTransform = SearchHierarchyForBone(figure, RIGHTHAND);
        lefthandTransform = SearchHierarchyForBone(figure, LEFTHAND);
    }

    public void createPlayer2(Transform location)
    {
        // The previous avatar goes first, so repeated calls leave one avatar and not a growing row
        // of them.
        enemy?.Remove();
        enemy = MenuAvatar.Create(girl ?? PlayersWith2Cam, location, Avatar);
    }

    /// <summary>Leaves a player with nothing on it but its model, body and collider.</summary>
    public void resetPlayer()
    {
        if (currentPlayer is null)
            createPlayer(GameController.Current.freeinitailposition);
        // The tagged objects are removed from the scene first, then the list is emptied so that it
        // holds no references to them.
        deleteAllEnemeies();
        Enemies.Clear();
        // A player exists by now, either from before or from the createPlayer call above. The
        // roles below are copied with ToList because removing a component while walking through
        // the live collection would change it underfoot.
        var player = currentPlayer!;
        foreach (
            var role in player
                .Components.Where(part => part is ThirdPersonMover or ThirdPersonInput or IKTutorial or IPlayerRole)
                .ToList()
        )
            role.Remove();
        // Undoes the Freeze.All of the menu pose or the Freeze.Rotation of walking. The animation
        // graph stays null until the next setup assigns one.
        player.Require<Body>().Constraints = Freeze.None;
        player.Require<AnimationMachine>().Graph = null;
    }

    /// <summary>
    /// Without a player this does nothing, and the event is not raised either.
    /// </summary>
    public void setupFreeToMove()
    {
        if (currentPlayer is not { } player)
            return;
        // Reuses a mover that is already there, so its settings are overwritten and no second
        // mover is added.
        var mover = player.GetOrAdd<ThirdPersonMover>();
        mover.Enabled = true;
        mover.GroundLayers = PlayerGroundLayers;
        mover.FreeSpeed = new(Walk: 1, Run: 2, Sprint: 3.75f);
        mover.StrafeSpeed = new(Walk: 1, Run: 1.5f, Sprint: 1.5f);
        // The body is chosen here and not in createPlayer, so a change of Charactertype shows at
        // the next switch to FREE.
        player.Require<PlayerSwicher>().OverrideChangePlayerTo(Charactertype);
        player.GetOrAdd<ThirdPersonInput>().Enabled = true;

        var body = player.Require<Body>();
        (body.UsesGravity, body.Constraints, body.ContinuousDetection, body.Mass) = (true, Freeze.Rotation, true, Mass);

        var machine = player.Require<AnimationMachine>();
        machine.Graph = FreeAnimator;
        // Written on both outcomes, so a weight of 1 from an earlier carrying walk does not
        // linger.
        machine.SetLayerWeight(HandsLiftedLayer, NeedHandsLiftPosition ? 1 : 0);
        player.Add(new FreePlayer());
        // Raised last, so that subscribers find the mover, input, body settings and graph already
        // in place.
        OnAllComponentsAttachedToPlayer?.Invoke();
    }

    /// <summary>
    /// Works by tag across the scene and does not read or change the Enemies list; resetPlayer
    /// clears that itself.
    /// </summary>
    public void deleteAllEnemeies() => Find.RemoveAllTagged(Tags.Enemy);

    /// <summary>
    /// The removal happens 0.125 after the call, so objects tagged Fake or Start are still present
    /// when this returns.
    /// </summary>
    public void HideObjectsNow() => CallAfter(HideDelay, RemoveStandIns);

    protected override void OnCreated() => UpdatePlayer();

    protected override void OnFirstRun() => PrankLevelManager.Instance?.StartLevelFromLevelSelection();

    private static void RemoveStandIns()
    {
        Find.RemoveAllTagged(Tags.Fake);
        Find.RemoveAllTagged(Tags.Start);
    }

    private void PoseForMenu(SceneObject player)
    {
        // Clears whatever heading the player had from walking, before the body is frozen in place.
        player.Transform.Rotation = Quaternion.Identity;
        player.Require<Body>().Constraints = Freeze.All;
        player.Require<AnimationMachine>().Graph = InMenu;
    }
}
