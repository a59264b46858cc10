/*
 * Scales the node evenly on all axes by a sine wave around the x scale it had at the start.
 */
namespace Broodkeeper.Nest;

/// <summary>Makes the hole's rim chew.</summary>
public sealed class Teeth(float amplitude, float frequency) : Behaviour
{
    private float _initialScale;

    protected override void OnStarted() => _initialScale = Node.LocalScale.X;

    protected override void Update() =>
        Node.LocalScale = new Vector3(_initialScale + amplitude * (float)Math.Sin(Time.Now * frequency));
}
