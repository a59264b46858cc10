using System.Diagnostics.CodeAnalysis;

namespace Broodkeeper.UI;

/// <summary>One place of the laying queue.</summary>
public sealed class Slot
{
    private SlotItem? _slotItem;
    private SlotItem? _slotInMove;

    public required Image Background { get; init; }
    public required Sprite ActiveSprite { get; init; }
    public required Sprite DisabledSprite { get; init; }

    /// <summary>One step nearer the head of the queue; none for the head.</summary>
    public required Slot? NextSlot { get; init; }

    /// <summary>Where the picture goes when the queue advances.</summary>
    public required Node MovePoint { get; init; }

    public float AppearDuration { get; init; } = 0.2f;

    public bool IsOccupied => _slotItem is not null;

    [MemberNotNullWhen(false, nameof(NextSlot))]
    public bool IsFirst => NextSlot is null;

    public void Init(bool isActive) => Background.Sprite = isActive ? ActiveSprite : DisabledSprite;

    public void Occupy(Sprite? background, Sprite icon)
    {
        if (PoolManager.Instance.GetItem<SlotItem>(PoolType.Other) is not { } item)
            return;
        item.Init(background, icon);
        Place(item);
    }

    public void Appear()
    {
        if (_slotItem is not { Node: var picture })
            return;
        picture.LocalScale = Vector3.Zero;
        picture.TweenScale(1, AppearDuration).RealTime();
    }

    public void MoveToNextSlot(float duration)
    {
        if (_slotItem is not { } item)
            return;
        (_slotInMove, _slotItem) = (item, null);
        // The move stands still in the pause, so its goal must not depend on how far the screen has popped in.
        item.Node.TweenLocalPosition(MovePoint.LocalPosition - Background.LocalPosition, duration)
            .OnComplete(() =>
            {
                _slotInMove = null;
                if (IsFirst)
                    PoolManager.Instance.ReturnToPool(PoolType.Other, item);
                else
                    NextSlot.Place(item);
            });
    }

    public void Clear()
    {
        Discard(ref _slotItem);
        Discard(ref _slotInMove);
    }

    private static void Discard(ref SlotItem? item)
    {
        if (item is null)
            return;
        item.Node.KillTweens();
        PoolManager.Instance.ReturnToPool(PoolType.Other, item);
        item = null;
    }

    private void Place(SlotItem item)
    {
        Discard(ref _slotItem);
        _slotItem = item;
        Background.AddChild(item.Node);
        (item.Node.LocalPosition, item.Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
