namespace Broodkeeper.Decor;

/// <summary>A prop that flies apart when it has been knocked often enough.</summary>
public sealed class BreakableObject(float health = 100) : Behaviour
{
    // Seconds.
    private const float PartStagger = 0.3f;
    private const float AfterParts = 0.01f;
    private const float WithoutParts = 0.1f;

    private float _health = health;
    private bool _isLeave = true;

    /// <summary>It is the prop's collider too.</summary>
    public required Body MainRigidbody { get; init; }
    public required Renderer MainMesh { get; init; }

    /// <summary>An inactive node that holds the broken pieces, each with a body.</summary>
    public Node? PartsContainer { get; init; }
    public required ParticleEffect Particle { get; init; }
    public float DisappearDelay { get; init; } = 3;
    public float DisappearDuration { get; init; } = 0.6f;
    public float DamageOnHit { get; init; } = 20;

    protected override void OnCreated() => MainRigidbody.Collided += TakeHit;

    private void TakeHit()
    {
        if (!_isLeave)
            return;
        _health -= DamageOnHit;
        if (_health <= 0)
            Break();
    }

    private void Break()
    {
        var velocity = MainRigidbody.Velocity;
        _isLeave = MainMesh.Enabled = MainRigidbody.Enabled = false;
        Particle.Play();

        PartsContainer?.SetActive(true);
        foreach (var part in PartsContainer?.GetInChildren<Body>() ?? [])
        {
            part.Velocity = velocity;
            // The pieces can push other bodies about, so their timing is part of the game.
            part.Node.TweenScale(0, DisappearDuration)
                .Delay(DisappearDelay + Rng.Game.Range(0, PartStagger))
                .OnStart(() => part.Enabled = false);
        }
        var lingering = PartsContainer is null ? WithoutParts : DisappearDuration + PartStagger + AfterParts;
        After(Wait.RealSeconds(DisappearDelay + lingering), () => Node.SetActive(false));
    }
}
