namespace Tarvo.Sdk;

/// <summary>A plug-in that offers a service. It returns the same object every time.</summary>
public interface IServiceProvider<out T>
{
    T GetService();
}
