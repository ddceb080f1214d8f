using Brickyard.Screw;

namespace Brickyard.Scenarios;

/// <summary>Each game, reached by presses, draws a full and varied picture in the real window.</summary>
public class GamesInTheWindowTests
{
    /// <summary>A blank or half-drawn frame has a handful of colours; a scene with light, shade and UI has thousands.</summary>
    private const int FewestColours = 500;

    /// <summary>The share of the screen that may be one colour: a sky or a backdrop, but not the whole frame.</summary>
    private const float LargestPatch = 0.6f;

    [Theory]
    [InlineData("building")]
    [InlineData("jelly")]
    [InlineData("fit")]
    [InlineData("jump")]
    [InlineData("food")]
    [InlineData("screw")]
    public void TheGameDrawsAFullPicture(string name) => Scenario.Play(new DriverOptions { Window = true }, game =>
    {
        switch (name)
        {
            case "building": game.EnterBuilding(); game.AwaitLoading(); break;
            case "jelly": game.EnterJelly(); break;
            case "fit": game.OpenFit(); break;
            case "jump": game.EnterJumpBall(); break;
            case "food": game.EnterFoodGame(); break;
            case "screw":
                game.EnterBuilding();
                game.AwaitLoading();
                game.StartModel(ModelType1.Car, _ => { });
                game.AwaitScrew();
                break;
        }

        game.Wait(1);
        game.Window!.Draw();
        uint[] pixels = game.Window.Capture().GetPixels();
        var counts = pixels.GroupBy(pixel => pixel & 0xFFFFFF).Select(group => group.Count()).ToList();
        Assert.True(counts.Count >= FewestColours, $"{name} shows only {counts.Count} colours.");
        Assert.True(counts.Max() < pixels.Length * LargestPatch, $"{name} is mostly one colour.");
        Assert.Empty(game.Problems);
    });
}
