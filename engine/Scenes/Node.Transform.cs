namespace Broodkeeper.Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _isStale = true;

    // Whether a child has worked out its world matrix since this node's went stale; if none has, all are stale still.
    private bool _hasFreshChildren;

    /// <summary>Raised when the node's own position is written, though not when an ancestor carries it along.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
            Moved?.Invoke();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    /// <summary>Local to world, for row vectors. Worked out only when read.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.Trs(_localPosition, _localRotation, _localScale);
                if (Parent is null)
                    _world = local;
                else
                {
                    _world = local * Parent.WorldMatrix;
                    Parent._hasFreshChildren = true;
                }
                _isStale = false;
            }
            return ref _world;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the tree; exact unless an uneven scale meets a rotation.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space. An axis scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - _localPosition;
        if (!_localRotation.IsIdentity)
            offset = Quaternion.Conjugate(_localRotation) * offset;
        return _localScale == Vector3.One ? offset : Unscale(offset, _localScale, fallback: Vector3.Zero);
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), fallback, value / scale);

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Unscale(scale, Parent?.WorldScale ?? Vector3.One, fallback: _localScale);
    }

    private void Invalidate()
    {
        // Below a stale node everything is stale already.
        if (_isStale)
            return;
        _isStale = true;
        if (!_hasFreshChildren)
            return;
        _hasFreshChildren = false;
        foreach (var child in _children)
            child.Invalidate();
    }
}
