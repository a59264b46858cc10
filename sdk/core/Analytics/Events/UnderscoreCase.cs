/*
 * Lowercases a name in one pass and puts an underscore where a new word begins.
 */
using System.Text;

namespace TarvoGames.Zentile;

/// <summary>The spelling of names on the wire.</summary>
public static class UnderscoreCase
{
    /// <summary>"TutorialStepComplete" becomes "tutorial_step_complete", and "RVWatched" "rv_watched".</summary>
    public static string ToUnderscoreCase(this string name)
    {
        var result = new StringBuilder();
        for (var i = 0; i < name.Length; i++)
        {
            var lowerFollows = i + 1 < name.Length && char.IsLower(name[i + 1]);
            // In "RVWatched" the W opens a word because a lower-case letter follows, while the V
            // does not. A capital after a digit opens none: "Key1Name" becomes "key1name".
            if (
                i > 0
                && char.IsUpper(name[i])
                && (char.IsLower(name[i - 1]) || (char.IsLetter(name[i - 1]) && lowerFollows))
            )
                result.Append('_');
            result.Append(char.ToLowerInvariant(name[i]));
        }
        return result.ToString();
    }
}
