namespace Brickyard.Content.FoodGame;

/// <summary>What stands between two levels: the picnic meadow, with the next head's panel over it.</summary>
internal static class LoadingScene
{
    public static IEnumerable<SceneObject> Roots() =>
    [
        new SceneObject("Main Camera").Tagged(Camera.MainTag).At(-4, 1.6f, 0).Turned(10, 90, 0)
            .With(new Camera { FieldOfView = 55, LayerMask = Layers.Mask(Layers.Default) }).With(Daylight.Sky(30, 140)),
        Daylight.Sun(30),
        Scenery.Surroundings(),
        Scenery.Table().At(1, 0, 0),
        Scenery.Table().At(-1, 0, 0),
    ];
}
