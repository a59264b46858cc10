namespace Broodkeeper.Extensions;

/// <summary>The form of a debug line: "[Context] body".</summary>
public static class LoggerExtensions
{
    public static string LogFormat(string body, string context) => $"[{context}] {body}";

    /// <summary>The context is the object's own class.</summary>
    public static string LogFormat<T>(this T context, string body)
        where T : notnull => LogFormat(body, context.GetType().Name);
}
