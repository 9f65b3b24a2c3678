namespace Ruvo.Engine.Hosting;

// Runs the game without a window: a fixed frame time, frames as fast as they go.
public static class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public static void Run(IFrameDriver driver)
    {
        Application.isHeadless = true;
        SynchronizationContext.SetSynchronizationContext(World.Current.SyncContext);
        while (!driver.QuitRequested)
        {
            driver.BeforeFrame();
            World.Current.Update(FrameSeconds);
            driver.AfterDraw();
            World.Current.EndFrame();
        }
    }
}
