namespace Ruvo.Engine.Hosting;

// What a host asks of the game each frame, around the world's update and the drawing.
public interface IFrameDriver
{
    bool QuitRequested { get; }
    void BeforeFrame();          // the script feeds input here (after the host polled the real input)
    void AfterDraw();            // screenshots are taken here (GraphicsDevice.Current.CaptureScreen())
}
