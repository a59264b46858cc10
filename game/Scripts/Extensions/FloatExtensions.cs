/*
 * Squares a float by multiplication, so -3 gives 9.
 */
namespace Broodkeeper.Extensions;

public static class FloatExtensions
{
    public static float GetSqr(this float value) => value * value;
}
