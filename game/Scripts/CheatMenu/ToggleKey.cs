namespace Broodkeeper.CheatMenu;

/// <summary>Switches a node on and off with a key.</summary>
public sealed class ToggleKey(Key key, Node target) : Behaviour
{
    protected override void Update()
    {
        if (Input.Current.WasKeyPressed(key))
            target.SetActive(!target.ActiveSelf);
    }
}
