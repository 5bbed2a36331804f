namespace Quibbo.Engine;

/// <summary>A key by its position on a US keyboard, whatever the layout. The values are the USB usage codes.</summary>
public enum Key
{
    None = 0,
    A = 4,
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
    Enter = 40,
    Escape,
    Backspace,
    Tab,
    Space,
    Home = 74,
    Right = 79,
    Left,
    Down,
    Up,
}

public enum MouseButton
{
    Left,
    Middle,
    Right,
}
