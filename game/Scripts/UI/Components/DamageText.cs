namespace Broodkeeper.UI;

/// <summary>A number that floats up from whoever was hit.</summary>
public sealed class DamageText(Label text) : PoolableObject
{
    private const float Rise = 5; // world units

    private static readonly Color DarkOutline = Color.Hex(0x24122F);

    /// <summary>Shows a number from the pool, once there is one.</summary>
    public static void Spawn(Color color, int damage, Vector3 position) =>
        PoolManager.Current?.GetItem<DamageText>(PoolType.Other)?.SetColor(color).Show(damage, position);

    public DamageText SetColor(Color color)
    {
        // Red is too dark to read inside the usual dark outline.
        (text.Color, text.OutlineColor) = (color, color == Color.Red ? Color.White : DarkOutline);
        return this;
    }

    public void Show(int damage, Vector3 position)
    {
        text.Text = $"-{damage}";
        Node.Position = position;
        text.TweenAlpha(0, 2).Delay(1);
        Node.TweenY(position.Y + Rise, 3).OnComplete(() => PoolManager.Current?.ReturnToPool(PoolType.Other, this));
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        text.Alpha = 1;
    }
}
