namespace Broodkeeper.Engine;

/// <summary>How a particle's mesh is turned.</summary>
public enum Attitude
{
    /// <summary>Any way up, spinning about a tilted axis: chips and puffs.</summary>
    Tumbling,

    /// <summary>Turning about y alone: flames and rings on the ground.</summary>
    Upright,

    /// <summary>Its y axis along its flight: sparks and drops.</summary>
    Flight,

    /// <summary>Its y axis towards the camera: flashes and symbols.</summary>
    Camera,
}
