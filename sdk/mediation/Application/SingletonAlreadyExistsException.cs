namespace Tarvo.Sdk.MediationMax;

/// <summary>A second <see cref="SingleSceneObject"/> of a type was created.</summary>
public sealed class SingletonAlreadyExistsException(Behaviour rejected)
    : Exception($"Singleton of type {rejected.GetType()} already exists. Destroying \"{PathOf(rejected.Node)}\"")
{
    private static string PathOf(Node node) => node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";
}
