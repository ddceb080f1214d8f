namespace Brickyard.Content;

/// <summary>The first screen of every run: the title over a meadow, and a picture card for each game.</summary>
public static class HubMenu
{
    private const string Folder = "Sprites/hub/";

    /// <summary>From a card's edge to its picture.</summary>
    private const float Frame = 16;

    /// <summary>The strip under the picture that carries the game's name.</summary>
    private const float Caption = 108;

    private const float BuildY = 150;
    private const float SmallGamesY = -400;

    /// <summary>
    /// The idle finger taps the building card's picture, right of its middle: the hand that hangs below the fingertip then covers
    /// neither the card's lock and offer nor its name, nor the small cards' locks below.
    /// </summary>
    private const float FingerX = 200, FingerY = 180;

    public static SceneObject Build() =>
        Ui.FullScreen("View_Host").Children(
            // The page holds the picture within a padded margin, and the last columns of that are clear.
            Ui.RawImage("RawImage", 0, 0).Stretch().Set<RawImage>(image => image.Uv = Sprites.Get(HubContent.Backdrop).Uv),
            Ui.FullScreen("Base").Children(
                Cloud(-420, 830, scale: 0.9f, seconds: 19),
                Cloud(330, 870, scale: 0.6f, seconds: 26),
                GameLogo.Build("Logo").At(0, 715).With(new UiIdle { swing = new Vector2(0, 12), seconds = 3.2f })),
            Ui.FullScreen("InfoNode").Children(
                GameCard("BtnBuild", "build", "开心盖房", ButtonStyle.Orange, 1000, 540).At(0, BuildY).Children(FreeTag()),
                SmallCard("BtnJelly", "jelly", "寿司快跑", ButtonStyle.Pink).At(-340, SmallGamesY),
                SmallCard("BtnGril", "fit", "姿势穿墙", ButtonStyle.Rare).At(0, SmallGamesY).Children(FreeTag()),
                SmallCard("BtnJump", "jump", "弹跳球", ButtonStyle.Teal).At(340, SmallGamesY),
                Ui.Button("BtnMore", ButtonStyle.Gold, Icons.Gamepad, width: 500).At(0, -780).Translated("更多游戏"),
                Ui.Hand("ObjFinger").At(FingerX, BuildY + FingerY),
                MorePanel()),
            Welcome()).ForSmallGame();

    private static SceneObject Cloud(float x, float y, float scale, float seconds) =>
        Ui.Image("Cloud", UiSprites.Cloud).At(x, y).Scaled(scale).With(new UiIdle { swing = new Vector2(110, 0), seconds = seconds });

    private static SceneObject SmallCard(string name, string picture, string title, ButtonStyle style) =>
        GameCard(name, picture, title, style, 320, 512);

    private static SceneObject GameCard(string name, string picture, string title, ButtonStyle style, float width, float height)
    {
        bool isWide = width > height;
        return Ui.Panel(name, width, height, style).Pressable().Children(
            Ui.Image("Picture", Folder + picture).Stretch(Frame, Caption, Frame, Frame),
            Ui.Label("Title", style.Text(isWide ? 66 : 46)).Across(Anchor.Bottom, 84, gap: 22, sideInset: Frame).Translated(title),
            Lock(isWide).Stretch(Frame, Caption, Frame, Frame));
    }

    /// <summary>Leaves the picture in plain view, and says what opens the game.</summary>
    private static SceneObject Lock(bool isWide)
    {
        SceneObject offer = Ui.Image("Offer", ButtonStyle.Video.Button, isWide ? 480 : 272, 104).Children(
            Ui.Icon("Icon", Icons.Video, 68).Pin(Anchor.Left, 54, 8),
            Ui.Label("Text", ButtonStyle.Video.Text(isWide ? 42 : 40)).Stretch(92, 20, 18, 6).Translated(isWide ? "观看视频解锁" : "解锁"));
        offer.Set<Image>(image => image.DetailScale = 0.72f);
        return Ui.Node("Mask").Children(
            Ui.Icon("Lock", Icons.Lock, isWide ? 104 : 84).Pin(Anchor.TopRight, -22, -14).Tilted(-10),
            isWide ? offer.Dock(Anchor.BottomRight, 12, 6) : offer.Dock(Anchor.Bottom, 0, 2));
    }

    private static SceneObject FreeTag() => Ui.Sticker("Tag", 150).Pin(Anchor.TopRight, -44, -30).Translated("免费");

    /// <summary>A sheet that rises from the bottom edge. Its backdrop travels with it, and so is taller than the screen.</summary>
    private static SceneObject MorePanel() =>
        Ui.FullScreen("ObjSub").Children(
            Ui.Modal("BtnFullClose").Stretch(0, 0, 0, -View_Host.PanelTravel),
            Ui.Card("Contents", 1040, 900).Dock(Anchor.Bottom, 0, -90).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Gold).Translated("更多游戏"),
                GameCard("BtnFood", "food", "大胃王", ButtonStyle.Go, 900, 600).At(0, 10)),
            Ui.CloseButton("BtnClose").Pin(Anchor.Bottom, 468, 780));

    /// <summary>It takes no taps, so that the first press already counts.</summary>
    private static SceneObject Welcome() =>
        Ui.FullScreen("Guide").Children(
            Ui.Bubble("Bubble", 800, 150, tailX: 230).At(60, 480).Inner("Text", text => text.Stretch(70, 26, 28, 12))
                .Styled(TextStyle.Body with { Size = 38 }).Translated("欢迎！选个游戏，看段视频永久解锁。")
                .Children(Ui.Icon("Foreman", Icons.Worker, 170).Pin(Anchor.Left, -26, 6).Tilted(8)));
}
