namespace Quillmere;

/// <summary>A host that tells its routines when it is disabled, so that they end at that moment.</summary>
public interface ICustomRoutineBehaviour
{
    event Action<ICustomRoutineBehaviour>? OnDisabled;
}
