/*
 * Adds up each frame's rounded rate and writes the label once per full batch, then starts from
 * zero.
 */
namespace Broodkeeper.UI;

/// <summary>The frame rate, averaged over sixty frames, for developers.</summary>
public sealed class FPSDisplay(Label fpsText) : Behaviour
{
    private const int Frames = 60;

    private int _frameCount;
    private int _totalFPS;

    protected override void Update()
    {
        _totalFPS += (int)MathF.Round(1 / Time.RealDeltaTime);
        if (++_frameCount < Frames)
            return;
        // Whole-number division drops the fraction: a total of 3599 shows 59.
        fpsText.Text = $"FPS : {_totalFPS / Frames}";
        _frameCount = _totalFPS = 0;
    }
}
