namespace Omnir;

/// <summary>An object's position, rotation and scale relative to its parent, and its place in the hierarchy.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The angles as they were last set. Several triples mean one rotation, and whoever changes one angle at a time
    // must get the others back as written.
    private Vector3? localEulerAngles;

    // Below a transform whose matrix is stale, every matrix is stale too.
    private Staleness staleness = Staleness.Everything;
    private Matrix4x4 localToWorld;
    private Matrix4x4 worldToLocal;
    private int version;

    protected Transform()
    {
    }

    [Flags]
    private enum Staleness
    {
        None = 0,

        /// <summary>Only the last column, which is all that a move changes and far cheaper than the rest.</summary>
        Translation = 1,
        Basis = 2,
        Inverse = 4,
        Everything = Translation | Basis | Inverse,
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            ThrowIfDestroyed();
            localPosition = value;
            Invalidate(Staleness.Translation | Staleness.Inverse);
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            ThrowIfDestroyed();
            (localRotation, localEulerAngles) = (value.Normalized, null);
            Invalidate(Staleness.Everything);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            ThrowIfDestroyed();
            localScale = value;
            Invalidate(Staleness.Everything);
        }
    }

    /// <summary>The local rotation in degrees about each axis, from 0 up to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles ?? localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            localEulerAngles = new Vector3(
                Maths.Repeat(value.X, 360), Maths.Repeat(value.Y, 360), Maths.Repeat(value.Z, 360));
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get
        {
            ThrowIfDestroyed();
            return parent is null ? localPosition : parent.Matrix.MultiplyPoint(localPosition);
        }
        set => LocalPosition = parent is null ? value : parent.InverseMatrix.MultiplyPoint(value);
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => parent is null ? LocalEulerAngles : Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; only an estimate where a turned object sits under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var unturned = Matrix4x4.Rotate(Quaternion.Inverse(Rotation)) * Matrix;
            return new Vector3(unturned.M00, unturned.M11, unturned.M22);
        }
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromToRotation(Vector3.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromToRotation(Vector3.Up, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Matrix4x4 LocalToWorldMatrix => Matrix;

    public Matrix4x4 WorldToLocalMatrix => InverseMatrix;

    /// <summary>A number that is different whenever the pose in the world may be; for caches to compare.</summary>
    public int Version
    {
        get
        {
            _ = Matrix;
            return version;
        }
    }

    /// <summary><see cref="LocalToWorldMatrix"/> without the copy.</summary>
    internal ref readonly Matrix4x4 Matrix
    {
        get
        {
            if ((staleness & Staleness.Translation) != 0)
            {
                RefreshMatrix();
            }
            return ref localToWorld;
        }
    }

    private ref readonly Matrix4x4 InverseMatrix
    {
        get
        {
            if (staleness != Staleness.None)
            {
                worldToLocal = Matrix.Inverse;
                staleness = Staleness.None;
            }
            return ref worldToLocal;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) =>
        (Position, Rotation) = (position, rotation);

    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(offset) : offset;

    public void Translate(float x, float y, float z, Space space = Space.Self) =>
        Translate(new Vector3(x, y, z), space);

    public void Rotate(Vector3 angles, Space space = Space.Self) =>
        Rotation = space == Space.Self ? Rotation * Quaternion.Euler(angles) : Quaternion.Euler(angles) * Rotation;

    public void Rotate(float x, float y, float z, Space space = Space.Self) => Rotate(new Vector3(x, y, z), space);

    /// <summary>Swings round an axis through a point of the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPositionAndRotation(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Turns <see cref="Forward"/> towards a point of the world.</summary>
    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 TransformPoint(Vector3 localPoint) => Matrix.MultiplyPoint(localPoint);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => InverseMatrix.MultiplyPoint(worldPoint);

    /// <summary>Takes a local offset to the world: turned and scaled, but not moved.</summary>
    public Vector3 TransformVector(Vector3 localVector) => Matrix.MultiplyVector(localVector);

    public Vector3 InverseTransformVector(Vector3 worldVector) => InverseMatrix.MultiplyVector(worldVector);

    /// <summary>Takes a local direction to the world: turned, but neither scaled nor moved.</summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Quaternion.Inverse(Rotation) * worldDirection;

    internal void CopyLocalPose(Transform source)
    {
        (localPosition, localRotation, localScale) = (source.localPosition, source.localRotation, source.localScale);
        localEulerAngles = source.localEulerAngles;
        Invalidate(Staleness.Everything);
    }

    private void Invalidate(Staleness what)
    {
        if ((staleness & what) != what)
        {
            staleness |= what;
            foreach (var child in ChildSpan)
            {
                child.Invalidate(what);
            }
        }
    }

    private void RefreshMatrix()
    {
        if ((staleness & Staleness.Basis) != 0)
        {
            var local = Matrix4x4.Compose(localPosition, localRotation, localScale);
            localToWorld = parent is null ? local : parent.Matrix * local;
        }
        else
        {
            var position = parent is null ? localPosition : parent.Matrix.MultiplyPoint(localPosition);
            (localToWorld.M03, localToWorld.M13, localToWorld.M23) = (position.X, position.Y, position.Z);
        }
        staleness = Staleness.Inverse;
        version++;
    }
}
