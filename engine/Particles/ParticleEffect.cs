/*
 * Decides which particles of each emitter are alive and has a fresh Particle draw each of them.
 * Everything follows from the start time, the stop age and the seed, which Restart sets together.
 */
namespace Broodkeeper.Engine;

/// <summary>Plays its emitters from the moment its node is switched on. All its work is done while drawing.</summary>
public sealed class ParticleEffect : Renderer
{
    private readonly Emitter[] _emitters;
    private double _startedAt;
    /// <summary>
    /// The age after which nothing is born, infinite until Stop. Stop takes the minimum, so a
    /// second call cannot move it later.
    /// </summary>
    private float _stoppedAfter;
    private uint _seed;

    /// <summary>
    /// Needs at least one emitter, as Max throws on an empty array.
    /// </summary>
    public ParticleEffect(params Emitter[] emitters) =>
        (_emitters, Radius, Shadow) = (emitters, emitters.Max(each => each.Reach + each.Size.Max), Shadow.None);

    /// <summary>Whether particles are alive or still to come.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var emitter in _emitters)
            {
                var lastBirth = emitter.Loops
                    ? _stoppedAfter
                    : MathF.Min(emitter.Delay + emitter.Duration, _stoppedAfter);
                if (Age < lastBirth + emitter.Life)
                    return IsActiveAndEnabled;
            }
            return false;
        }
    }

    /// <summary>
    /// Subtracted as doubles and only then narrowed, so a long running time costs no precision.
    /// </summary>
    private float Age => (float)(Time.Now - _startedAt);

    /// <summary>Shows the effect and plays it from the start.</summary>
    public void Play()
    {
        Node.SetActive(true);
        // Also restarts an effect whose node was already on.
        Restart();
    }

    /// <summary>Lets the living particles run out and makes no more.</summary>
    public void Stop() => _stoppedAfter = MathF.Min(_stoppedAfter, Age);

    public override void Draw(DrawList list)
    {
        if (!IsPlaying)
            return;
        var world = Node.WorldMatrix;
        // From the right: a quarter turn takes y to -z, the camera's rotation is applied, and the
        // node's inverse cancels the rotation that the world matrix adds later.
        var towardsCamera = Matrix4x4.CreateFromQuaternion(
            Quaternion.Inverse(Node.Rotation)
                * list.CameraRotation
                * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2)
        );
        var (seed, heading) = (_seed, _seed % 360);
        foreach (var emitter in _emitters)
        {
            for (var i = 0; i < emitter.Count; i++)
            {
                // Advanced before any skip, so a particle's seed does not depend on which others
                // are alive.
                seed += 0x9E3779B9;
                var birth = emitter.Delay + (emitter.Loops ? emitter.Life : emitter.Duration) * i / emitter.Count;
                if (Age < birth)
                    continue;
                // A looping slot is reborn every Life. Born first at 0.5 with a Life of 2, at age
                // 5.2 it is in round 2, born at 4.5. The round also changes index and seed, so
                // each rebirth looks different.
                var round = emitter.Loops ? (int)((Age - birth) / emitter.Life) : 0;
                birth += round * emitter.Life;
                if (birth > _stoppedAfter)
                    continue;
                var particle = new Particle(emitter, i + round * emitter.Count, seed + (uint)round * 7919);
                particle.Draw(list, Age - birth, heading, world, towardsCamera);
            }
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Restart();
    }

    private void Restart() =>
        (_startedAt, _stoppedAfter, _seed) = (
            Time.Now,
            float.PositiveInfinity,
            (uint)Rng.Cosmetic.Range(0, int.MaxValue)
        );
}
