namespace Broodkeeper.UI;

/// <summary>A number that floats up from whoever was hit.</summary>
public sealed class DamageText(WorldCanvas canvas, Label text) : PoolableObject
{
    private const float Rise = 5; // world units

    // Numbers that start this near to one another, this soon after, take different lanes.
    private const float CrowdDistance = 3; // world units
    private const float CrowdSeconds = 0.9f;

    private static readonly Color DarkOutline = Color.Hex(0x24122F);

    /// <summary>Canvas units from the point hit: beside its health bar, then above and to either side of it.</summary>
    private static readonly Vector2[] Lanes = [new(120, 60), new(-130, 110), new(250, 140), new(0, 190)];

    [HostScoped]
    private static List<DamageText>? _shown;

    private Vector3 _from;
    private double _since;
    private int _lane;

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
        (_from, _since, _lane) = (position, Time.Now, FreeLane(position));
        canvas.Offset = Lanes[_lane];
        (_shown ??= []).Add(this);
        text.TweenAlpha(0, 2).Delay(1);
        Node.TweenY(position.Y + Rise, 3).OnComplete(() => PoolManager.Current?.ReturnToPool(PoolType.Other, this));
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        text.Alpha = 1;
    }

    public override void OnDespawn()
    {
        _shown?.Remove(this);
        base.OnDespawn();
    }

    /// <summary>The first lane that no number just shown nearby has taken, or else the one taken longest ago.</summary>
    private static int FreeLane(Vector3 position)
    {
        Span<double> takenAt = stackalloc double[Lanes.Length];
        takenAt.Fill(double.NegativeInfinity);
        foreach (var other in _shown ?? [])
            if (
                Time.Now - other._since < CrowdSeconds
                && Vector3.DistanceSquared(other._from, position) < CrowdDistance * CrowdDistance
            )
                takenAt[other._lane] = Math.Max(takenAt[other._lane], other._since);
        var lane = 0;
        for (var i = 1; i < Lanes.Length; i++)
            if (takenAt[i] < takenAt[lane])
                lane = i;
        return lane;
    }
}
