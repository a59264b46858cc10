namespace Tarvo.Sdk.Configuration;

/// <summary>One step of a <see cref="PropertyPath"/>.</summary>
public abstract record PathPart
{
    private PathPart() { }

    public sealed record Name(string Value) : PathPart;

    public sealed record Index(int Value) : PathPart;

    public sealed record Key(object Value) : PathPart;
}
