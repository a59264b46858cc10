namespace Broodkeeper.Engine;

/// <summary>Advances every running tween once a frame, oldest first.</summary>
internal sealed class TweenRunner : HostService
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(object targetOrId)
    {
        foreach (var tween in _tweens)
            if (tween.IsActive && tween.Concerns(targetOrId))
                tween.Kill();
    }

    public void KillAll()
    {
        foreach (var tween in _tweens)
            tween.Kill();
    }

    protected internal override void Advance()
    {
        // A tween that a callback makes waits for the next frame, so a tween that restarts itself cannot hang this one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
