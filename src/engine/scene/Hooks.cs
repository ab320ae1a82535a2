namespace Glimhop.Engine;

// A component takes part in the frame by implementing the hooks it needs. They reach it only while it runs.

/// <summary>Called once, before the component's first frame or step hook.</summary>
public interface IStart
{
    void OnStart();
}

/// <summary>Called before each physics step is simulated.</summary>
public interface IPhysicsStep
{
    void OnPhysicsStep();
}

/// <summary>Called once a frame.</summary>
public interface IUpdate
{
    void OnUpdate();
}

/// <summary>Called once a frame, after every update and routine.</summary>
public interface IAfterUpdate
{
    void OnAfterUpdate();
}

/// <summary>Called when the window is minimised or restored.</summary>
public interface IAppPause
{
    void OnAppPause(bool paused);
}

/// <summary>Called a few times a second while the window is minimised, when there are no frames.</summary>
public interface IWhilePaused
{
    void WhilePaused();
}

/// <summary>Called when the window gains or loses the keyboard.</summary>
public interface IAppFocus
{
    void OnAppFocus(bool focused);
}

/// <summary>Called before the game ends, while every object still lives.</summary>
public interface IAppQuit
{
    void OnAppQuit();
}
