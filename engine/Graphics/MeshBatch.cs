using System.Runtime.InteropServices;

namespace Broodkeeper.Engine;

/// <summary>The instances of one mesh that are drawn in one go.</summary>
public sealed class MeshBatch(MeshBatch.Kind kind)
{
    private readonly List<Instance> _instances = [];

    public Kind Style => kind;
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    internal void Add(in Instance instance) => _instances.Add(instance);

    internal void Clear() => _instances.Clear();

    /// <summary>What instances must have in common to be drawn together.</summary>
    public readonly record struct Kind(Mesh Mesh, Blend Blend, bool Unlit, bool CastsShadow, bool IsMirrored)
    {
        /// <summary>A solid thing, with its shadow, that is see-through for the moment.</summary>
        public bool IsFaded => Blend == Blend.Alpha && CastsShadow;
    }

    /// <summary>
    /// The columns of a world matrix, a tint, and the emission with the glow in its last place. An opaque instance has
    /// no use for its tint's alpha, so there 0 asks for ink.
    /// </summary>
    public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Color EmissionAndGlow);
}
