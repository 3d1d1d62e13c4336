using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;

namespace Corvane.Engine.Animation;

/// <summary>
/// Animates a figure by a graph of states. Disabling the component freezes the figure where it is; switching its
/// object off sends it back to the default state.
/// </summary>
public sealed class AnimationMachine : Component
{
    /// <summary>Seconds over which a pose gives way when the graph is swapped or a timeline lets go.</summary>
    private const float Softening = 0.2f;

    private LayerPlayer[] layers;
    private PoseMixer? mixer;
    private SceneObject? figure;
    private bool hasPosed;
    private float softeningLeft;

    public AnimationMachine(AnimationGraph? graph = null)
    {
        layers = PlayersFor(null);
        Graph = graph;
    }

    /// <summary>Another graph starts in its default state, with no parameters set.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            layers = PlayersFor(value);
            Parameters.Clear();
            Soften();
        }
    }

    /// <summary>
    /// The object among whose descendants the clips find their targets: its own, or one of several bodies below it.
    /// A machine that such a body carries is switched off, and this one animates the body in its place.
    /// </summary>
    public SceneObject Figure
    {
        get => figure ?? Object;
        set
        {
            if (Figure == value)
                return;
            Release();
            figure = value;
            if (value.Get<AnimationMachine>() is { } own && own != this)
                TakeOver(own);
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Runs on while the game clock stands, as menus must.</summary>
    public bool RealTime { get; set; }

    /// <summary>Whether clips that travel carry the object along, while no walker is moving it.</summary>
    public bool RootMotion { get; set; }

    /// <summary>How much longer the figure's bones are than those the clips were made for; their offsets grow alike.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The size in the world, the figure's scale included: what a stride is multiplied by.</summary>
    public float Stature => MathF.Max(0.01f, Size * (Object is null ? 1 : Figure.Transform.Scale.Y));

    /// <summary>The names of the bones that hand goals move.</summary>
    public (string Left, string Right) HandBones { get; set; } = ("LeftHand", "RightHand");

    private bool IsMovedByWalker =>
        Object.Get<Body>() is { IsDriven: true } || Object.Get<PathAgent>() is { IsRunning: true };

    public string StateName => layers[0].State.Name;
    public float NormalisedTime => layers[0].NormalisedTime;

    /// <summary>Whether a timeline's clips lie over the graph; its events and root motion are then left out.</summary>
    public bool IsOverlaid { get; private set; }

    internal Parameters Parameters { get; } = new();
    internal Overlay Overlay { get; } = new();

    private PoseMixer Mixer => mixer ??= new(Figure);

    public void SetFloat(string name, float value) => Parameters.Set(name, value);

    public void SetInt(string name, int value) => Parameters.Set(name, value);

    public void SetBool(string name, bool value) => Parameters.Set(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public float GetFloat(string name) => Parameters.GetFloat(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetLayerWeight(int layer) => layer < layers.Length ? layers[layer].Weight : 0;

    /// <summary>Does nothing when the graph has no such layer.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < layers.Length)
            layers[layer].Weight = Scalar.Clamp01(weight);
    }

    /// <summary>Starts a state afresh, in the first layer that has it.</summary>
    public void Play(string state, float fade = 0, float normalisedTime = 0)
    {
        foreach (var player in layers)
        {
            if (player.Layer.Find(state) is not { } found)
                continue;
            player.Enter(found, fade, normalisedTime);
            return;
        }
        Log.Warning($"{Object.Path} has no animation state \"{state}\".");
    }

    public void CrossFade(string state, float seconds = GraphState.UsualFade) => Play(state, seconds);

    /// <summary>Plays a clip that need not be in the graph, and stays with it.</summary>
    public void Play(Clip clip, float fade = GraphState.UsualFade, float normalisedTime = 0) =>
        layers[0].Enter(new(clip.Name, clip), fade, normalisedTime);

    /// <summary>Plays a clip that need not be in the graph, and then goes back to the default state.</summary>
    public void PlayOnce(Clip clip, float fade = GraphState.UsualFade) =>
        layers[0].Enter(new GraphState(clip.Name, clip).Then(layers[0].Layer.States[0].Name, fade), fade);

    /// <summary>Goes back to the default states, with no parameters set.</summary>
    public void Rebind()
    {
        Parameters.Clear();
        foreach (var layer in layers)
            layer.Reset();
    }

    /// <summary>An object of the figure for a pose listener to turn; every frame's pose sets its rotation afresh.</summary>
    public Transform? Bone(string name) => Mixer.Bone(name);

    internal void Animate() => Animate((RealTime ? Clock.RealFrameTime : Clock.FrameTime) * Speed);

    /// <summary>Whatever appears late in a frame is drawn in its first pose, not at rest.</summary>
    internal void PoseIfNew()
    {
        if (!hasPosed)
            Animate(0);
    }

    /// <summary>Delivers a clip's event.</summary>
    internal void Send(Action<SceneObject> send)
    {
        send(Object);
        if (Figure != Object)
            send(Figure);
    }

    protected override void OnDisabled()
    {
        Overlay.Clear();
        if (Object.ActiveInScene)
            return;
        Rebind();
        (hasPosed, IsOverlaid, softeningLeft) = (false, false, 0);
    }

    private void Animate(float step)
    {
        if (IsOverlaid && Overlay.IsEmpty)
            Soften();
        IsOverlaid = !Overlay.IsEmpty;
        var travel = layers[0].Advance(step);
        for (var i = 1; i < layers.Length; i++)
            layers[i].Advance(step);
        if (RootMotion && !IsOverlaid && travel != Vector3.Zero && !IsMovedByWalker)
            Transform.Move(travel * Stature);
        Pose();
        Object.Tell<IPoseListener, AnimationMachine>(this, Posed);
        if (Figure != Object)
            Figure.Tell<IPoseListener, AnimationMachine>(this, Posed);

        static void Posed(IPoseListener listener, AnimationMachine machine) => listener.OnPosed(machine);
    }

    private void Pose()
    {
        foreach (var layer in layers)
            layer.AddTo(Mixer);
        hasPosed = true;
        Overlay.AddTo(Mixer);
        Overlay.Clear();
        Mixer.Write(Size, softeningLeft > Clock.RealFrameTime ? 1 - Clock.RealFrameTime / softeningLeft : 0);
        softeningLeft = MathF.Max(0, softeningLeft - Clock.RealFrameTime);
    }

    private void Soften() => softeningLeft = hasPosed ? Softening : 0;

    /// <summary>Leaves the figure at rest, which is how whoever animates it next must find it.</summary>
    private void Release()
    {
        mixer?.Write(Size, lingering: 0);
        (mixer, hasPosed, softeningLeft) = (null, false, 0);
    }

    private void TakeOver(AnimationMachine other)
    {
        other.Release();
        other.Enabled = false;
        (HandBones, Size) = (other.HandBones, other.Size);
    }

    private LayerPlayer[] PlayersFor(AnimationGraph? graph) =>
        [.. (graph ?? AnimationGraph.Empty).Layers.Select(layer => new LayerPlayer(layer, this))];
}
