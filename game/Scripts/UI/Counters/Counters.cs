namespace Broodkeeper.UI;

/// <summary>The row of counters. It lies over screens and dialogs, so that the player sees what there is to spend.</summary>
public sealed class Counters : SafeArea
{
    public required Group Content { private get; init; }
    public required Counter[] All { private get; init; }
    public required DialogsManager DialogsManager { private get; init; }

    protected override Element SafeAreaOffsetTransform => Content;

    public Counter this[CounterType type] => All.First(counter => counter.Type == type);

    // Over a dialog they are only to be read.
    protected override void LateUpdate() => Content.Blocking = !DialogsManager.HasModalDialog;
}
