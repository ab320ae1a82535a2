/*
 * Runs a frame in phases: clock, requested scene and input first, then physics steps, updates,
 * drawing and the end-of-frame work. Time decides how many steps are due, so a frame may have none
 * or several, while the other phases run once. Newcomers are started ahead of the hooks in each
 * step and update.
 */
namespace Glimhop.Engine;

/// <summary>Everything that happens in one frame, in order.</summary>
static class FrameLoop
{
    public static void Run(double realSeconds)
    {
        Begin(realSeconds);
        // With nothing left over and at scale 1, a frame of 0.025 s runs one step and leaves
        // 0.0083 s, a StepBlend of 0.5.
        while (Time.TryBeginStep())
            StepPhysics();
        Physics.World.ShowBodies(Time.StepBlend);
        Update();
        Present();
        End();
    }

    static void Begin(double realSeconds)
    {
        SceneSettling.BeginFrame();
        Time.BeginFrame(realSeconds);
        Stage.LoadRequestedScene();
        Input.BeginFrame();
        Gui.RunFrame();
    }

    static void StepPhysics()
    {
        FrameHooks.StartNewcomers();
        Physics.World.ShowBodies(progress: 1);
        FrameHooks.PhysicsStep.Run(static hook => hook.OnPhysicsStep());
        Physics.World.Step(Time.Step);
        FrameHooks.Bodies3D.Run(static body => body.Step());
        EngineRoutine.ResumeAll(ResumePoint.AfterPhysicsStep);
    }

    static void Update()
    {
        Audio.Advance();
        FrameHooks.StartNewcomers();
        FrameHooks.Update.Run(static hook => hook.OnUpdate());
        EngineRoutine.ResumeAll(ResumePoint.AfterUpdate);
        // Again, so that whatever the update hooks or routines set running has started before the
        // after-update hooks.
        FrameHooks.StartNewcomers();
        FrameHooks.AfterUpdate.Run(static hook => hook.OnAfterUpdate());
    }

    static void Present()
    {
        // Animators come last, so that whatever appeared in this frame is drawn in its first pose.
        FrameHooks.Animators.Run(static animator => animator.Advance());
        UiCanvas.ArrangeAll();
        if (Painter.PaintsEveryFrame)
            Painter.Paint();
    }

    static void End()
    {
        EngineRoutine.ResumeAll(ResumePoint.EndOfFrame);
        Stage.FinishFrame();
    }
}
