/*
 * Holds a local pose and works out the world pose from it only when someone reads it. Changing a
 * local value marks this transform and those below it stale; reading Matrix, Rotation or Version
 * runs Update, which first brings the parents up to date. World setters convert their value
 * through the parent and store it as a local one. A change of parent stores nothing here, so
 * SceneObject.SetParent has to call Invalidate itself.
 */
namespace Corvane.Engine.Scene;

/// <summary>Where an object is: metres, x right, y up, z forward; angles in degrees.</summary>
public sealed class Transform : IRemovable
{
    private Matrix4x4 matrix;
    private Quaternion rotation;
    /// <summary>
    /// Counts recomputations, not moves: three moves between two readings raise it by one.
    /// </summary>
    private int version;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised by the first move since the pose was last read. A listener must only take note.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;
    public bool IsRemoved => Object.IsRemoved;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }
    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;
    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        // Under a parent whose matrix cannot be inverted, such as one with a zero scale, ToLocal
        // gives zero and the object lands on the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return rotation;
        }
        // The conjugate undoes the parent's turn: with the parent at 90 degrees about Y, a world
        // turn of 120 is stored as 30. Normalizing keeps rounding errors from building up, and a
        // conjugate is an inverse only at unit length.
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value
            );
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, leaving aside any shear.</summary>
    public Vector3 Scale => Parent is { } parent ? parent.Scale * LocalScale : LocalScale;

    public Vector3 Forward => Rotation.Turn(Vector3.Forward);
    public Vector3 Right => Rotation.Turn(Vector3.Right);
    public Vector3 Up => Rotation.Turn(Vector3.Up);

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        // The reference points at the cached field, so one that is held on to shows later
        // recomputations.
        get
        {
            Update();
            return ref matrix;
        }
    }

    /// <summary>Differs from its last reading whenever the object has moved in the world since.</summary>
    public int Version
    {
        get
        {
            Update();
            return version;
        }
    }

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get => (Position, Rotation, Scale);
        set
        {
            var inherited = Parent?.Scale ?? Vector3.One;
            (Position, Rotation) = (value.Position, value.Rotation);
            // A world scale of 2 under a parent scale of 4 is stored as 0.5. If the parent is flat
            // on any axis the division has no usable result, and the local scale stays as it was.
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value.Scale / inherited;
        }
    }

    public void Place(Vector3 position, Quaternion facing) => (Position, Rotation) = (position, facing);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>
    /// Undoes rotation only, so position and scale have no effect on the result.
    /// </summary>
    public Vector3 DirectionToLocal(Vector3 worldDirection) => Quaternion.Conjugate(Rotation).Turn(worldDirection);

    /// <summary>Moves along the object's own axes.</summary>
    public void Move(Vector3 localOffset) => Position += Rotation.Turn(localOffset);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerAngles));

    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        // Both arguments are computed from the old pose before Place writes. Half a turn about Y
        // around the origin takes (2, 0, 0) to (-2, 0, 0).
        Place(point + turn.Turn(Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        // A point at the object's own position gives no direction, so the rotation is kept.
        if (point != Position)
            Rotation = Rotations.Looking(point - Position, up);
    }

    internal void Invalidate()
    {
        // A stale transform's children are all stale already.
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        // Setting an equal value keeps the cache, raises no Moved and leaves Version alone.
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    private void Update()
    {
        if (!isStale)
            return;
        isStale = false;
        version++;
        // Scale comes first, then rotation, then translation. With scale 2, 90 degrees about Y and
        // position (10, 0, 0), the local point (0, 0, 1) goes to (0, 0, 2), (2, 0, 0) and finally
        // (12, 0, 0).
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        rotation = LocalRotation;
        if (Parent is not { } parent)
            return;
        // Must come before the next line: the Matrix getter updates the parent, whose rotation
        // field is then read directly.
        matrix *= parent.Matrix;
        rotation = parent.rotation * rotation;
    }
}
