/*
 * Shares the parameter names as constants, since animators are driven by string and a name must
 * match the animator's own exactly.
 */
namespace Broodkeeper.Units;

/// <summary>The names by which units drive their animators.</summary>
internal static class AnimatorParameters
{
    public const string IsMove = "IsMove";
    public const string IsRun = "IsRun";
    public const string Repair = "Repair";
    public const string Attack = "Attack";
    /// <summary>
    /// Beast sets this number before it fires AttackTrigger, so the attack is chosen when the
    /// trigger arrives.
    /// </summary>
    public const string AttackValue = "AttackValue";
    public const string AttackTrigger = "AttackTrigger";
    public const string Hit = "Hit";
    public const string Death = "Death";
    public const string Liedown = "Liedown";
    public const string Transformation = "Transformation";
    public const string CocoonTheft = "CocoonTheft";
}
