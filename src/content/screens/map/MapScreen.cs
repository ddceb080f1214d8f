/*
 * Builds the scrolling world map, on which several layers of pictures share one list of anchors.
 * Build takes the anchors from MapLayout and lays out, for each building, a pale ghost, a picture
 * that fills upwards, a bare position and a covering cloud, all with the building id as their
 * index. The window object gets these layers as arrays, plus empty nodes and hidden samples such
 * as the one from MapItem. Layers are stacked in the order they are added, and the title and close
 * button stay outside the scrolled map.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Content.Screens;

/// <summary>The template of <see cref="NewBuildingMapWindow"/>: the illustrated map of both worlds, and one item per building.</summary>
public static class MapScreen
{
    /// <summary>
    /// One picture holds both worlds. MapLayout's positions are measured on it, so a picture with
    /// another road needs other positions there.
    /// </summary>
    private const string World = "Sprites/map/world";

    /// <summary>A building's picture stands this far above its anchor, so that it ends where its name plate begins.</summary>
    private const float PictureLift = 72;

    /// <summary>
    /// The map is built first and then wrapped in the screen, so most of the window's fields are
    /// filled before the window is attached to its node.
    /// </summary>
    public static SceneObject Build()
    {
        // In order of building id. Each layer below runs over this same list, so index i means the
        // same building in all of them.
        IReadOnlyList<Vector2> anchors = MapLayout.Anchors;
        // Created on its own because the map's parts write into its fields before the screen's
        // node exists.
        var window = new NewBuildingMapWindow();
        // The order of the children is the order of drawing: a ghost must come before its
        // building, so that it shows through where the upward fill has not reached, and the lock
        // clouds must come after both. The arrays jianzhu, jianzhu_pos and CloudBG are read from
        // the direct children once these are attached, so entry i is building i. An extra direct
        // child in one of those nodes would shift the indices or, without an Image, fail at
        // Require.
        SceneObject map = Ui.Node("Center", MapLayout.Width, MapLayout.Height).Has(out window.Center).Children(
            Ui.Image("BuildActive", World, MapLayout.Width, MapLayout.Height).Pressable(givesWay: false).Silent()
                .Has(out window.BuildActive),
            // The clouds drift over the sea and the fields, under the buildings and their names.
            Ui.Node("Cloud").Tweak(node => window.Cloud = node.Transform).Children(DriftingClouds()),
            Ui.Node("Ghosts").Children(anchors.Select((at, i) =>
                Ui.Image($"Ghost{i}", BuildingPictures.SpriteOf(i), MapLayout.Picture, MapLayout.Picture).At(at.X, at.Y + PictureLift)
                    .Tinted(new Color(1, 1, 1, 0.55f)))),
            Ui.Node("jianzhu").Children(anchors.Select((at, i) =>
                Ui.Image($"Building{i}", BuildingPictures.SpriteOf(i), MapLayout.Picture, MapLayout.Picture).At(at.X, at.Y + PictureLift)
                    .Set<Image>(image => image.Fill = FillMode.Upwards).Pressable()))
                .Tweak(root => window.jianzhu = [.. root.Transform.Children.Select(child => child.SceneObject.Require<Image>())]),
            Ui.Node("jianzhu_pos").Children(anchors.Select((at, i) => Ui.Node($"Pos{i}").At(at.X, at.Y)))
                .Tweak(root => window.jianzhu_pos = [.. root.Transform.Children]),
            Ui.Node("CloudBG").Children(anchors.Select((at, i) =>
                Ui.Image($"Cloud{i}", UiSprites.Cloud, 380, 250).At(at.X, at.Y + PictureLift).Children(
                    Ui.Image("Puff", UiSprites.Cloud, 240, 160).At(-110, -50), Ui.Image("Puff2", UiSprites.Cloud, 220, 150).At(120, -40),
                    Ui.Icon("Lock", Icons.Lock, 96).At(0, -20))))
                .Tweak(root => window.CloudBG = [.. root.Transform.Children.Select(child => child.SceneObject.Require<Image>())]),
            Ui.Node("DottedLine").Tweak(node => window.DottedLine = node.Transform).Children(Outline("1"), Outline("2")),
            Ui.Node("itemlist").Tweak(node => window.itemlist = node.Transform),
            Ui.Hand("FingerEffect1").Inactive().As(out window.FingerEffect1),
            Ui.Hand("FingerEffect2").Inactive().As(out window.FingerEffect2),
            Ui.Node("TipList").Tweak(node => window.TipList = node.Transform).Children(
                Ui.Pill("Tip", Icons.Coin, 280, 84).Inactive().Has("Text", out window.GoldText)));

        // The title, the close button and the sample item are siblings of the scroll area, so they
        // do not move with the map. Item and m_btnClose are filled only after With has attached
        // the window, as the arguments of Children are evaluated later.
        return Ui.FullScreen("NewBuildingMapWindow").With(window).Children(
                Ui.Backdrop("Sea", UiSprites.Square).Tinted(Tints.Sea),
                Ui.Scroll("Map", Screen.Width, Screen.Height, map).Stretch(),
                Ui.Ribbon("Title", 620, ButtonStyle.Neutral).Pin(Anchor.Top, 0, -110).Keyed("map.title"),
                Ui.CloseButton("Close").Pin(Anchor.TopRight, -90, -110).Has(out window.m_btnClose),
                MapItem().As(out window.Item))
            .OnLayer(Layers.UI);
    }

    /// <summary>
    /// At 360 the ring stands 30 outside a building's picture of 300 on each side. The window gets
    /// only the parent node, so the two rings are told apart by name or order.
    /// </summary>
    private static SceneObject Outline(string name) =>
        Ui.Image(name, UiSprites.Ring, 360, 360).Tinted(new Color(1, 1, 1, 0.8f)).Inactive().With(new UiIdle { growth = 0.06f });

    /// <summary>
    /// Spreads nine clouds diagonally, from (-1500, 1900) for the first to (-380, -1860) for the
    /// last, with widths cycling through 300, 380 and 460. The map's left edge is at -540, so the
    /// first six start wholly outside it and the others reach in.
    /// </summary>
    private static IEnumerable<SceneObject> DriftingClouds() =>
        Enumerable.Range(0, 9).Select(i =>
            Ui.Image($"Cloud{i}", UiSprites.Cloud, 300 + i % 3 * 80, 180 + i % 2 * 40).At(-1500 + i * 140, 1900 - i * 470).Faded(0.7f));

    /// <summary>The children that the window places by name around each building's anchor.</summary>
    private static SceneObject MapItem() =>
        Ui.Node("Item", 10, 10).Inactive().Children(
            // The next building's tag: a banner, not a button. The window makes it pressable only over a building that is open.
            Ui.Node("box", 150, 150).Inactive().Children(
                Ui.Image("boximage", ButtonStyle.Teal.Ribbon, 250, 92).At(0, 150).With(new UiIdle { growth = 0.05f }).Children(
                    Ui.Icon("Icon", Icons.Hammer, 74).Pin(Anchor.Left, 52, 6),
                    Ui.Label("Text", ButtonStyle.Teal.Text(36), 130, 60).At(26, 8).Keyed("map.next"))),
            Ui.Node("Type", 330, 100).Children(
                Ui.Image("Back", ButtonStyle.Orange.Ribbon, 330, 100).At(0, 222),
                Ui.Label("Text", ButtonStyle.Orange.Text(36), 240, 70).At(0, 228).Keyed("NewBuildingMapWindow.Type")),
            Ui.Node("Triangle", 100, 100).Children(Ui.Icon("Arrow", Icons.Down, 90).At(0, 342).With<NewMapTip>()),
            Ui.Node("Award", 10, 10).Children(
                Ui.Node("BuildGold", 170, 170).At(0, 150).With<TouchArea>().Pressable().Children(
                    Ui.Image("Glow", UiSprites.Glow, 220, 220).Tinted(Palette.Gold),
                    Ui.Icon("RotateObj", Icons.Coins, 130).With<NewMapGoldAnim>(),
                    Ui.Node("ActiveObj").Children(
                        Effects.Sparkle("star").InUi(200).RepeatedEvery(1.2f),
                        Effects.Coins("baojinbi").InUi(240)))),
            Ui.Node("btn", 300, 84).Children(
                Ui.Image("white", ButtonStyle.Cream.Panel).Stretch(),
                Ui.Image("gray", ButtonStyle.Grey.Panel).Stretch().Inactive(),
                Ui.Label("Text", TextStyle.Title with { Size = 34 }, 280, 70).Keyed("building0")),
            Ui.Node("HideBtn", 10, 10).Inactive().Children(
                Ui.Button("BuildBtn", ButtonStyle.Go, Icons.Hammer, 260, 116).At(0, 80).Keyed("map.build").Inactive(),
                Ui.Button("VisitBtn", ButtonStyle.Neutral, Icons.Eye, 260, 116).At(0, 80).Keyed("map.visit").Inactive()),
            Countdown());

    /// <summary>
    /// The window puts "Time" beside the Visit button; the countdown itself stands over the building's roof, clear of the button and
    /// the picture. Its "Text" is the node's own child, as the window looks it up.
    /// </summary>
    private static SceneObject Countdown()
    {
        // Both the pill and its text are raised by this amount inside the node, so the node itself
        // can be placed at the button's height.
        const float height = 72, above = 240;
        // The text leaves a square for the clock on the left and 18 on the right. With a height of
        // 72 it is 140 wide around x = 27, thus from -43 to 97 in a pill that runs from -115 to
        // 115.
        return Ui.Node("Time", 230, height).Inactive().Children(
            Ui.Pill("Back", Icons.Clock, 230, height).At(0, above),
            Ui.Label("Text", TextStyle.Light with { Size = height * 0.62f }, 230 - height - 18, height - 8).At((height - 18) / 2, above)
                .Says("10:00"));
    }
}
