using Brickyard.Content.Buildings;

namespace Brickyard.Tests;

public class FinishedFramingTests : EngineTest
{
    private static readonly Vector3 Building = new(0, 30, -40), Finished = new(0, 20, -28), Review = new(0, 18, -25);

    private readonly Transform camera;

    public FinishedFramingTests() =>
        camera = Template.Place(() => new SceneObject("Camera").At(Building).With(new FinishedFraming { Finished = Finished, Review = Review })).Transform;

    [Fact]
    public void ReviewPutsTheCameraAtItsPlaceAtOnce()
    {
        EventCenter.Broadcast(EGameEvent.review_Enter);
        AssertNear(Review, camera.LocalPosition);
    }

    /// <summary>The finish of the last building of a world comes with the welcome to the next, which stops the game's clock.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void AFinishMovesTheCameraInWhateverTheClock(float scale)
    {
        Clock.Scale = scale;
        EventCenter.Broadcast(EGameEvent.home_BuildFinish);
        RunFrames();
        Assert.InRange(camera.LocalPosition.Z, Building.Z, Finished.Z - 0.01f);

        RunSeconds(2);
        AssertNear(Finished, camera.LocalPosition);
    }

    public override void Dispose()
    {
        camera.SceneObject.DestroyNow();
        base.Dispose();
    }
}
