namespace Broodkeeper.Nest;

/// <summary>One storage place: free, booked for a cocoon in the air, filled, or holding the remains of one.</summary>
public sealed class BarnPoint(Barn barn, BarnCocoon cocoon)
{
    private bool _isAwaited;

    public bool IsFreeForBooking { get; private set; } = true;
    public bool WithCocoon { get; private set; }

    /// <summary>A cocoon stands here, claimed or not, or is in the air on its way here.</summary>
    public bool IsStocked => WithCocoon || _isAwaited;
    public BarnCocoon Cocoon => cocoon;
    public Node CocoonTransform => cocoon.Node;

    /// <summary>Relative to the barn.</summary>
    public Vector3 Position => cocoon.Node.LocalPosition;

    public void BookPoint() => (IsFreeForBooking, _isAwaited) = (false, true);

    public void AddCocoon(Vector3 rotation)
    {
        barn.AddCocoon(this);
        cocoon.Show(rotation);
        (WithCocoon, _isAwaited) = (true, false);
    }

    /// <summary>The cocoon was eaten. The place is free again when its bones have gone.</summary>
    public void RemoveCocoon()
    {
        WithCocoon = false;
        cocoon.Hide(() => IsFreeForBooking = true);
    }

    /// <summary>The cocoon was stolen.</summary>
    public void RemoveWithoutAnimation()
    {
        (IsFreeForBooking, WithCocoon, _isAwaited) = (true, false, false);
        cocoon.Node.SetActive(false);
        barn.RemoveCocoon(this);
    }
}
