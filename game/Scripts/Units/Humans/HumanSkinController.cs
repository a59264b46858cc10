namespace Broodkeeper.Units;

/// <summary>Dresses a human as its kind: clothes, hat, tool and the way it moves.</summary>
public sealed class HumanSkinController(HumanRig rig)
{
    public Material Material => rig.Material;

    public void SetSkin(HumanType type) =>
        (rig.Look, rig.Animator.Controller) = (HumanLooks.Pick(type), HumanAnimations.For(type));
}
