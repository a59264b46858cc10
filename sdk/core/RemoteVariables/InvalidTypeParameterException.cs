namespace TarvoGames.Corvane;

/// <summary>A generic type was used with a type argument that it does not take.</summary>
public sealed class InvalidTypeParameterException(Type type, IEnumerable<Type> accepted)
    : Exception($"{type.Name} can only be used with the given types: {string.Join(", ", accepted)}");
