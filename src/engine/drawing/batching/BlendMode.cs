namespace Glimhop.Engine;

/// <summary>How what is drawn combines with what is already there.</summary>
public enum BlendMode
{
    Alpha,
    Additive,
    Replace,
}
