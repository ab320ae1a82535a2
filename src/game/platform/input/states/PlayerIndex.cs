namespace QmInput;

/// <summary>Whose controller is meant.</summary>
public enum PlayerIndex
{
    Any,
    One,
    Two,
    Three,
    Four,
}
