namespace Tarvo.Sdk.Foundation;

/// <summary>Keeps a renamed type reachable from catalogs and patches that use its old full name.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class FormerlyKnownAsAttribute(string fullName) : Attribute
{
    public string FullName => fullName;
}
