namespace Broodkeeper.Engine;

/// <summary>The keys that are not typing. A letter has the value of its capital.</summary>
// csharpier-ignore
public enum Key
{
    Backspace = '\b',
    Enter = '\r',
    Escape = '\e',
    Space = ' ',
    A = 'A',
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Keypad0 = 1000,
}
