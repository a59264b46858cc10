namespace Broodkeeper.UI;

/// <summary>How a screen or dialog comes and goes. Its owner runs the steps; they take real time, so a pause does not stop them.</summary>
public interface ITransition
{
    bool InTransition { get; }

    IEnumerator<Wait> Show(Action? onEnd);

    IEnumerator<Wait> Hide(Action? onEnd);
}
