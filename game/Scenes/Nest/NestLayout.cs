namespace Broodkeeper.Scenes;

/// <summary>Where everything in the nest stands. The nest is long and narrow, like the portrait view of it.</summary>
public static class NestLayout
{
    /// <summary>The yaw of the game camera, in degrees, that the nest is composed for.</summary>
    public const float ViewYaw = Players.States.MovementState.CameraYaw;

    /// <summary>Keeps the player out of the burrow's mouth and from between its legs, where its claws would hide her.</summary>
    public const float DoorMoundRadius = 2.6f;

    /// <summary>Reaches over the wall, which is where the guide's arrow leads a player who comes from the meadow.</summary>
    public const float BarnRadius = 3.7f;
    public const float HoleRadius = 1.5f;
    public const float HoleTriggerRadius = 3.6f;
    public const float HealZoneRadius = 2.2f;
    public const float GeneratorRadius = 1.3f;
    public const float OvipositorRadius = 1.8f;
    public const float OvipositorTriggerRadius = 3;

    /// <summary>Small enough that a player who backs off 2 units to lay has left it.</summary>
    public const float HavenRadius = 1;
    public const float PadRadius = 1.4f;
    public const float TowerRadius = 0.9f;
    public const float TowerTriggerRadius = 2;
    public const float WebRadius = 1.6f;

    /// <summary>The threshold of the door, which faces −x. The player starts here.</summary>
    public static readonly Vector3 PlayerStart = At(6.2f, 2.4f);

    /// <summary>Where the player's walk out of the door ends.</summary>
    public static readonly Vector3 DoorStartPoint = PlayerStart - 4.5f * Vector3.UnitX;

    public static readonly Vector3 DoorMound = PlayerStart + 3 * Vector3.UnitX;
    public static readonly Vector3 Barn = At(-5.2f, 1.2f);
    public static readonly Vector3 Hole = At(4.8f, -6.5f);
    public static readonly Vector3 HealZone = At(0, -13);
    public static readonly Vector3 Generator = At(-5.6f, -6.6f);
    public static readonly Vector3 GeneratorDropPoint = At(-2.6f, -7.6f);
    public static readonly Vector3 Ovipositor = At(0, 13);
    public static readonly Vector3 OvipositorPad = At(0, 7.4f);

    /// <summary>A ring round the ovipositor. The early havens stand on the first two, in front.</summary>
    public static readonly IReadOnlyList<Vector3> Havens =
    [
        At(-4.1f, 9.3f),
        At(4.1f, 9.3f),
        At(-5.5f, 13.7f),
        At(5.5f, 13.7f),
        At(-2.8f, 17.7f),
        At(2.8f, 17.7f),
    ];

    /// <summary>In buying order. A tower's pay-in pad lies on its own spot.</summary>
    public static readonly IReadOnlyList<Vector3> Towers =
    [
        At(-10.5f, 7.5f),
        At(11, 9.5f),
        At(-7.5f, -13.5f),
        At(8, -13.5f),
    ];

    public static readonly IReadOnlyList<Vector3> Webs =
    [
        At(-12, -3),
        At(12.5f, -4),
        At(0, -19),
        At(-10.5f, 15),
        At(10.5f, 16.5f),
    ];

    /// <summary>The barn's storage places, relative to the barn.</summary>
    public static readonly IReadOnlyList<Vector3> BarnPlaces = [Vector3.Zero, .. Ring(6, 1.15f), .. Ring(13, 2.25f)];

    /// <summary>The line of the barn's wall, which runs round its far half.</summary>
    public static readonly IReadOnlyList<Vector3> BarnWall =
    [
        .. Enumerable.Range(-3, 7).Select(rib => Barn + Vector3.FromYaw(ViewYaw + 28 * rib) * 3.25f),
    ];

    /// <summary>The ground that the buildings and the plaza use: scenery stays off it.</summary>
    public static readonly IReadOnlyList<(Vector3 Centre, float Radius)> Footprints =
    [
        (Vector3.Zero, 4),
        (DoorMound, DoorMoundRadius + 1.7f),
        (DoorStartPoint, 3),
        (Barn, BarnRadius + 0.3f),
        (Hole, HoleTriggerRadius + 0.7f),
        (HealZone, HealZoneRadius + 1),
        (Generator, GeneratorRadius + 1.5f),
        (GeneratorDropPoint, 1.5f),
        (Ovipositor, 4.5f),
        (OvipositorPad, PadRadius + 1),
        .. Havens.Select(haven => (haven, HavenRadius + 2.3f)),
        .. Towers.Select(tower => (tower, TowerTriggerRadius + 1)),
        .. Webs.Select(web => (web, WebRadius + 1)),
    ];

    /// <summary>The ground point that the camera shows so far to the right of the origin and so far above it.</summary>
    private static Vector3 At(float right, float up)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(ViewYaw));
        return new Vector3(right * cos + up * sin, 0, up * cos - right * sin);
    }

    private static IEnumerable<Vector3> Ring(int count, float radius) =>
        Enumerable
            .Range(0, count)
            .Select(i => MathF.SinCos(MathF.Tau * i / count))
            .Select(turn => new Vector3(turn.Cos, 0, turn.Sin) * radius);
}
