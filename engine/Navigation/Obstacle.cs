namespace Broodkeeper.Engine;

/// <summary>A round thing that blocks bodies and agents alike while it is enabled. It stays where it was when enabled.</summary>
public sealed class Obstacle(float radius) : Behaviour
{
    // Centred on the ground, level with the bodies: else one that it lands on would be pushed down, and not aside.
    private const float Height = 40;

    private readonly Solid _solid = new(Shape.Cylinder(radius, Height, Vector3.Zero)) { Enabled = false };
    private ObstacleField.Disc? _disc;

    /// <summary>Even the widest agents keep clear of it by their whole width, as of a building they must not be seen inside.</summary>
    public bool IsBuilding { get; init; }

    protected override void OnCreated() => Node.Add(_solid);

    protected override void OnEnabled()
    {
        _solid.Enabled = true;
        _disc = Navigator.Current?.Obstacles.Add(Node.Position.XZ, radius, IsBuilding);
    }

    protected override void OnDisabled()
    {
        _solid.Enabled = false;
        if (_disc is not null)
            Navigator.Current?.Obstacles.Remove(_disc);
    }
}
