using Corvane.Engine.Physics;

namespace Corvane.Game.Core.Forces;

/// <summary>Makes the chain of bones below its object hang and swing as a rope.</summary>
public sealed class RopeRoot : Component
{
    /// <summary>Holds the bodies of all ropes, where moving a bone does not move them.</summary>
    public static SceneObject? RigidBodyContainer
    {
        get => field.IfExists();
        private set;
    }

    public float RigidbodyMass { get; init; } = 1;
    public float ColliderRadius { get; init; } = 0.1f;
    public float JointSpring { get; init; } = 0.1f;
    public float JointDamper { get; init; } = 5;
    public Vector3 RotationOffset { get; init; }
    public Vector3 PositionOffset { get; init; }

    /// <summary>The bodies, in the order of the bones in <see cref="CopyDestination"/>.</summary>
    public List<Transform> CopySource { get; } = [];

    public List<Transform> CopyDestination { get; } = [];

    /// <summary>Whether the bodies use continuous detection.</summary>
    public bool collision_Detection { get; init; }

    /// <summary>The tag of the bones that gravity leaves alone.</summary>
    public string not_moveable_Tag { get; init; } = "";

    protected override void OnCreated()
    {
        RigidBodyContainer ??= new SceneObject("RopeRigidbodyContainer").Spawn();
        foreach (var bone in Object.Tree().Skip(1))
        {
            CopySource.Add(LinkFor(bone).Spawn(RigidBodyContainer));
            CopyDestination.Add(bone);
        }
    }

    protected override void OnFrame()
    {
        var turn = Rotations.Euler(RotationOffset);
        for (var i = 0; i < CopySource.Count; i++)
            CopyDestination[i].Place(CopySource[i].Position + PositionOffset, CopySource[i].Rotation * turn);
    }

    protected override void OnDestroyed() => CopySource.ForEach(link => link.Object.Remove());

    private SceneObject LinkFor(SceneObject bone) =>
        new SceneObject(
            bone.Name,
            new Body
            {
                IsKinematic = bone.Tag == not_moveable_Tag,
                Constraints = Freeze.Rotation,
                Mass = RigidbodyMass,
                ContinuousDetection = collision_Detection,
            },
            Collider.Sphere(ColliderRadius),
            new DistanceJoint3D
            {
                ConnectedRigidbody = bone.Parent,
                DetermineDistanceOnStart = false,
                Spring = JointSpring,
                Damper = JointDamper,
                Distance = Vector3.Distance(bone.Parent!.Transform.Position, bone.Transform.Position),
            }
        ).At(bone.Transform.Position);
}
