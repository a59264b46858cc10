namespace Broodkeeper.Nest;

/// <summary>The silk that thickens round a human who is being wrapped.</summary>
public sealed class Cocoon : Behaviour
{
    public const float MAX_COCOON_VALUE = 1;

    private float _progress;
    private float _timer;

    public bool IsFilled => _progress >= MAX_COCOON_VALUE;

    /// <summary>One frame's worth of a wrapping that takes so many seconds.</summary>
    public void FillCocoon(float creationTime)
    {
        if (IsFilled)
            return;
        _timer += Time.DeltaTime;
        _progress = _timer >= creationTime ? MAX_COCOON_VALUE : _timer / creationTime;
        Node.LocalScale = new Vector3(_progress, 1, _progress);
    }

    public void ResetCocoon() => _progress = _timer = 0;
}
