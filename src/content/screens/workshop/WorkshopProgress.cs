namespace Brickyard.Content.Screens;

/// <summary>The card at the top of the workshop: the smith before and the smith now, and the bar that the pieces fly into.</summary>
internal static class WorkshopProgress
{
    private const float Picture = 210;

    public static SceneObject Of() =>
        Ui.Card("BuildProcess", 900, 330).With<ToolBuildProcess>(out var process).Has(out process.parentRect).Children(
            Ui.Node("Parent", 860, 300).Inactive().As(out process.parent).Children(
                Ui.Well("LeftFrame", Picture + 16, Picture + 16).At(-300, 40),
                Ui.RawImage("Left", Picture, Picture).At(-300, 40),
                Ui.Well("RightFrame", Picture + 16, Picture + 16).At(300, 40),
                Ui.RawImage("Right", Picture, Picture).At(300, 40),
                Ui.Icon("Arrow", Icons.Right, 90).At(0, 50).With(new UiIdle { swing = new Vector2(10, 0), seconds = 0.9f }),
                Ui.Label("LastName", TextStyle.Note, 260, 44).At(-300, -92).Keyed("toolName0", out process.lastWorkerName),
                Ui.Label("CurrentName", TextStyle.Note, 260, 44).At(300, -92).Keyed("toolName1", out process.currentWorkerName),
                Ui.ProgressBar("Bar", 480, 62, ButtonStyle.Gold).At(0, -40).Has("Fill", out process.fill).Has("Text", out process.numText)
                    .Children(Ui.Icon("Piece", Icons.Piece, 84).Pin(Anchor.Left, -14, 4))),
            // The prompt points down at the tool cards, where the choice is made, so that the plate reads as a word, not a button.
            Ui.Node("UsingTool", 860, 300).Inactive().As(out process.usingTool).Children(
                Ui.Label("Text", TextStyle.Title, 760, 120).At(0, 40).Keyed("workshop.chooseNext"),
                Ui.Icon("Arrow", Icons.Down, 90).At(0, -80).With(new UiIdle { swing = new Vector2(0, 12), seconds = 0.9f })),
            Ui.Label("Next", TextStyle.Title, 760, 120).Keyed("workshop.allDone").Inactive().As(out process.next),
            Flying("LogoTween").Has(out process.logoTween),
            Flying("LogoTween2").Has(out process.logoTween2));

    private static SceneObject Flying(string name) =>
        Ui.Icon(name, Icons.Piece, 110).Inactive().With<ToolLogoTween>(out var icon).Has(out icon.rect).Has(out icon.image);
}
