namespace Quillmere;

/// <summary>A component that wants to know when the singleton on its object is first registered or found.</summary>
public interface ISingletonReadyListener
{
    void OnSingletonReady();
}
