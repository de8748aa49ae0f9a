namespace Brimlane.Engine;

/// <summary>One frame of the engine, from input to drawing. Whoever calls it owns the pace of time.</summary>
public static class FrameLoop
{
    /// <param name="elapsed">Real seconds since the last frame.</param>
    /// <param name="draw">Shows the finished frame; a run without a window passes none.</param>
    public static void Step(float elapsed, Action? draw = null)
    {
        Clock.BeginFrame(elapsed);
        DeviceBridge.DeliverMessages();
        Input.BeginFrame();
        WidgetInput.Dispatch();
        Scenes.AdvanceLoads();
        Schedule.RunFirstFrames();

        while (Clock.NextPhysicsStep())
        {
            StepSmoothing.BeforeStep();
            Triggers.BeginStep();
            Schedule.PhysicsSteps.Run();
            StepSmoothing.AfterStep();
            Triggers.EndStep();
        }

        Schedule.FrameSteps.Run();
        Routine.ResumeDue();
        TimedCalls.RunDue();

        // What was made during this frame is set up before it is first seen.
        Schedule.RunFirstFrames();
        StepSmoothing.Apply(Clock.StepFraction);
        Schedule.LateSteps.Run();
        Destruction.Run();
        WidgetRoot.LayOut();
        draw?.Invoke();
        StepSmoothing.Restore();

        Routine.ResumeAtEndOfFrame();
        Preferences.SaveInBackground();
    }
}
