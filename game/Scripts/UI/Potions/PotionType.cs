/*
 * Names the kinds by which Potions looks up a button.
 */
namespace Broodkeeper.UI;

public enum PotionType
{
    Heal,
}
