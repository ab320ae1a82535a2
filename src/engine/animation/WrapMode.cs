namespace Glimhop.Engine;

/// <summary>What a <see cref="Curve"/> does outside its keys. The numbers are stored in level files.</summary>
public enum WrapMode
{
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
