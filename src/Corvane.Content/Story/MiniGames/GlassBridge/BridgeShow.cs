/*
 * Stages what is seen and heard while the bridge is played. Plunge, Splash and Celebrate are
 * called from cues and the pit's trigger, whereas AfterFall answers the life handler's event. A
 * fall runs from Plunge to Splash to AfterFall, and the last undoes the camera, drag and face that
 * the first two set. Meanwhile each late frame moves the dolly and looks for tiles that have just
 * lit up.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Levels.MiniGames.GlassBridge;

namespace Corvane.Content.Story.MiniGames.GlassBridge;

/// <summary>The cameras, chimes, splashes and cheers of a glass bridge.</summary>
internal sealed class BridgeShow : Component
{
    /// <summary>The drag of the balls, in which a faller sinks for about a second.</summary>
    private const float Sinking = 22;

    /// <summary>
    /// The badge stays up this long, and the win object is activated after the same delay.
    /// </summary>
    private const float CheeringSeconds = 2.4f;

    private readonly Bridge bridge;
    private readonly Actor player;
    private readonly Jump_Controller jumper;
    private readonly BridgeControls controls;
    private readonly Onlookers onlookers;
    private readonly SceneObject won;
    /// <summary>
    /// Carries the following camera and the pit camera along the bridge.
    /// </summary>
    private readonly Transform dolly;
    private readonly VirtualCamera pitCamera;
    private readonly VirtualCamera finishCamera;
    private readonly List<Glass_Controller> tiles;
    /// <summary>
    /// Tiles already chimed for, which keeps a tile from chiming again in each frame that it stays
    /// lit.
    /// </summary>
    private readonly HashSet<Glass_Controller> lit = [];

    public BridgeShow(
        Bridge bridge,
        Actor player,
        Jump_Controller jumper,
        BridgeControls controls,
        Onlookers onlookers,
        GameBuilder game
    )
    {
        (this.bridge, this.player, this.jumper, this.controls, this.onlookers) = (
            bridge,
            player,
            jumper,
            controls,
            onlookers
        );
        won = game.Won;
        // Copied from the jumper's path, so the jumper must have its path, with the tiles in it,
        // before the show is constructed.
        tiles = [.. Path.Left_Glasses, .. Path.Right_Glasses];
        dolly = game.Add(new SceneObject("Dolly"), bridge.Start).Transform;
        Riding(new(new(0, bridge.CameraHeight, -3.3f), new(0, 0, 2.7f), 52));
        // The dolly rides at the height of the start, so subtracting the bridge's height measures
        // these offsets from the ground: the camera sits 1.9 above it.
        pitCamera = Riding(new(new(3.9f, 1.9f - bridge.Height, 2.6f), new(0, 1.35f - bridge.Height, 0), 42));
        var lastRow = bridge.Tile(bridge.Rows - 1, side: 0);
        finishCamera = game.Camera(new(lastRow.ToWorld(new(2.6f, 1.5f, 3.4f)), lastRow.Raised(1.2f), 45));
        // The following camera stays enabled throughout; the other two are switched on over it,
        // and switching the pit camera off gives the view back.
        pitCamera.Enabled = finishCamera.Enabled = false;

        VirtualCamera Riding(CameraShot shot) => Framings.AddCamera(dolly.Object, shot);
    }

    private Glass_Jump_Path_Maker Path => jumper.glass_Jump_Path_Maker;
    private Vector3 Feet => jumper.Player_.Position;

    /// <summary>A tile has given way. She drops straight through it, as in a cartoon, clear of the next row.</summary>
    public void Plunge()
    {
        jumper.Stop_Player();
        player.Face.Expression = Face.Shocked;
        player.Animation.Play(Clips.Fall, fade: 0.1f);
        AudioHandler.PlaySound(Sounds.Fall);
        pitCamera.Enabled = true;
    }

    public void Splash()
    {
        // Slows the sinking; AfterFall must set it back to 0, or the next fall would start with
        // this drag.
        jumper.Player_Rigid_Body.Drag = Sinking;
        player.Face.Expression = Face.Dizzy;
        player.Animation.Play(BridgeMoves.Wade);
        AudioHandler.PlaySound(Sounds.BallPit);
        Effects.Confetti.PlayAt(Feet, 0.35f);
        pitCamera.Shake(2.5f);
        onlookers.React(wentWell: false);
    }

    public void Celebrate()
    {
        finishCamera.Enabled = true;
        player.Face.Expression = Face.Laughing;
        player.Animation.Play(Clips.Cheer);
        AudioHandler.PlaySound(Sounds.Cheer);
        Effects.Confetti.PlayAt(Feet);
        onlookers.React(wentWell: true);
        WinLoseBadgeMaker.Show(this, WinLoseBadgeMaker.BadgeState.WellDone, CheeringSeconds);
        CallAfter(CheeringSeconds, () => won.SetActive(true));
    }

    protected override void OnCreated()
    {
        jumper.On_Finished += _ => controls.Screen.SetActive(false);
        jumper.playerLifeHandler.On_Lives_Changed += AfterFall;
    }

    /// <summary>
    /// Runs late in the frame, so that the dolly follows where the jumper has already moved.
    /// </summary>
    protected override void OnLateFrame()
    {
        // Keeps only the distance along the bridge: feet 3 ahead, 1 aside and 2 down give 3, so
        // side jumps and falls do not sway the camera.
        var along = Vector3.Dot(Feet - bridge.Start.Position, bridge.Start.Forward);
        dolly.Position = bridge.Start.Ahead(along);
        // Add returns true only for a tile not yet in the set, so the chime comes once per
        // lighting. A tile that loses the lit material leaves the set and can chime again.
        foreach (var tile in tiles)
            if (tile.Look != Path.New_Meterial)
                lit.Remove(tile);
            else if (lit.Add(tile))
                Chime(tile);
    }

    private void Chime(Glass_Controller tile)
    {
        Effects.Sparkles.PlayAt(tile.Transform.Position);
        // When the path is shown permanently, the tiles sparkle without the clink, and the
        // watching sign is left alone.
        if (Path.IsPermanent)
            return;
        AudioHandler.PlaySound(Sounds.Clink);
        // The sign is shown just while the jump controls are hidden.
        controls.Watching.SetActive(!controls.Hud.Active);
    }

    private void AfterFall(int lives)
    {
        // With no lives left nothing is reset: the pit stays in view, and the badge lasts for the
        // manager's own delay after a loss.
        if (lives <= 0)
        {
            WinLoseBadgeMaker.Show(this, WinLoseBadgeMaker.BadgeState.Failed, Glass_Jump_Manager.SecondsAfterLoss);
            return;
        }
        (pitCamera.Enabled, jumper.Player_Rigid_Body.Drag, player.Face.Expression) = (false, 0, Face.Determined);
        Effects.Poof.PlayAt(bridge.Start.Raised(0.6f));
        AudioHandler.PlaySound(Sounds.Poof);
        onlookers.Settle();
        // Enabled afresh, a tile is whole again.
        foreach (var tile in tiles)
        {
            tile.Enabled = false;
            tile.Enabled = true;
        }
    }
}
