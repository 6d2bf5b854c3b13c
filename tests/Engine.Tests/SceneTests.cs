namespace Splinter.Engine.Tests;

public sealed class SceneTests : TestHost
{
    [Fact]
    public void AwaitedTasksResumeInsideTheFrame()
    {
        var frame = 0;
        async Task Run()
        {
            await Wait.NextFrame();
            frame = Time.Frame;
        }

        Run().Forget();
        Frames();
        Assert.Equal(1, frame);
    }
}
