using Broodkeeper.Engine.UI;
using Broodkeeper.Tests;

namespace Broodkeeper.Engine.Tests;

/// <summary>A host with one empty canvas.</summary>
public abstract class CanvasTest : TestHost
{
    protected CanvasTest() => Canvas = new Canvas(Scene);

    protected Canvas Canvas { get; }
}
