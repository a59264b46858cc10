namespace Broodkeeper.Extensions;

/// <summary>A list used as an ordered set.</summary>
public static class ListExtensions
{
    public static void SafeAdd<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    public static void SafeRemove<T>(this List<T> list, T item) => list.Remove(item);
}
