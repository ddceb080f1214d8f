namespace Brickyard.Content.Jelly;

/// <summary>The jelly race: its scenes, courses, sushi, effects, views, and the pictures that its tables name.</summary>
public sealed class JellyContent : IContentPack, IPicturePack
{
    public const string Folder = "Sprites/jelly/";

    /// <summary>The boat's pictures by multiplier: x1, x2, x3 and any other.</summary>
    private static readonly Color[] BoatFlags = [Color.Hex(0x8BD45A), Color.Hex(0x2F9BFF), Color.Hex(0xA66BFF), Color.Hex(0xFFC531)];

    /// <summary>
    /// The shades in which the shop shows a sushi that is not yet won, from its darkest part to its lightest: its form and its
    /// parts (rice, topping, a band of nori) read, its colours and face do not.
    /// </summary>
    private static readonly (Color Dark, Color Light) Silhouette = (Color.Hex(0x4A4266), Color.Hex(0xB7AED3));

    public static string SkinIcon(string skin) => "skin-" + skin;

    /// <summary>The same sushi as a silhouette; the shop finds it by the icon's name and this ending.</summary>
    public static string SkinSilhouette(string skin) => SkinIcon(skin) + "-locked";

    public void Register()
    {
        // Loose pieces still land on the deck and the water, but not on each other nor on standing walls: a wall blown apart
        // at high speed would otherwise cost its hundred contacts a step.
        Physics.Separate(JellyAssets.Role, JellyAssets.NoContactRole);
        Physics.Separate(JellyAssets.NoContactRole, JellyAssets.NoContactRole);
        Physics.Separate(JellyAssets.NoContactRole, JellyAssets.Bullet);
        foreach (var (theme, scenery) in RaceScene.Themes) Assets.Register(RaceScene.Address(theme), () => RaceScene.Build(theme, scenery));
        for (int i = 0; i < Levels.All.Length; i++) Assets.Register(Levels.Address(i + 1), Levels.All[i]);
        foreach (var (skin, sushi, _) in SushiModels.All) Assets.Register(SushiRole.Address(skin), () => SushiRole.Build(skin, sushi()));
        Assets.Register(JellyAssets.Prop, CourseProps.Coin);
        foreach (var (address, effect) in JellyEffects.All()) Assets.Register(address, effect);

        Assets.Register(View_JellyBattle.InitViewAttribute.PanelPath, BattleHud.Build);
        Assets.Register(View_JellyFinish.InitViewAttribute.PanelPath, EndViews.Finish);
        Assets.Register(View_JellyFail.InitViewAttribute.PanelPath, EndViews.Fail);
        Assets.Register(View_JellySwitch.InitViewAttribute.PanelPath, EndViews.Switch);
        Assets.Register(View_JellyRoll.InitViewAttribute.PanelPath, LotteryView.Build);
        Assets.Register(View_JellySkin.InitViewAttribute.PanelPath, SkinShopView.Build);
        Assets.Register(View_JellySign.InitViewAttribute.PanelPath, SignView.Build);
        Assets.Register(View_JellySetting.InitViewAttribute.PanelPath, JellyPopups.Settings);
        Assets.Register(View_JellyPlusCoin.InitViewAttribute.PanelPath, JellyPopups.PlusCoin);

        Sprites.RegisterAtlas("JellyFinish", Enumerable.Range(1, BoatFlags.Length).Select(i => ($"js_chuan{i}", $"{Folder}js_chuan{i}")));
        Sprites.RegisterAtlas("JellySkin", SushiModels.All.SelectMany(sushi => (string[])[SkinIcon(sushi.Name), SkinSilhouette(sushi.Name)])
            .Select(name => (name, Folder + name)));
    }

    public IEnumerable<ModelPicture> Pictures() =>
    [
        .. SushiModels.All.Select(
            sushi => new ModelPicture(Folder + SkinIcon(sushi.Name), 220, 220, () => Model.Of("Sushi", sushi.Build(), Model.Glossy))
        {
            Yaw = 200, Pitch = 18, Outline = 6, GroundShadow = true,
        }),
        .. SushiModels.All.Select(sushi => new ModelPicture(Folder + SkinSilhouette(sushi.Name), 220, 220,
            () => Model.Of("Sushi", Shadowed(sushi.Form()), Model.Glossy))
        {
            Yaw = 200, Pitch = 18, Outline = 6, GroundShadow = true,
        }),
        .. BoatFlags.Select((flag, i) => new ModelPicture($"{Folder}js_chuan{i + 1}", 420, 300, () => BoatPicture(flag, i + 1))
        {
            Yaw = -60, Pitch = 24, Outline = 5,
        }),
        new(Folder + "runner", 120, 120, () => CourseProps.Runner(Vector3.Zero, 1, 1, [Vector3.Zero, Vector3.UnitZ]).Child("Runner")
            .SceneObject)
        {
            Yaw = 200, Outline = 5,
        },
        new(Folder + "splash", 620, 340,
            SplashPicture) { Yaw = 200, Pitch = 22, Backdrop = (Color.Hex(0x9ADFFF), Color.Hex(0x2FA6EE)), CornerRadius = 30 },
    ];

    private static Shape Shadowed(Shape form) =>
        form.Repaint(color => Maths.Lerp(Silhouette.Dark, Silhouette.Light, 0.3f * color.R + 0.59f * color.G + 0.11f * color.B));

    /// <summary>The sushi boat with as many flags as the multiplier's rank, in its colour.</summary>
    private static SceneObject BoatPicture(Color flag, int flags) =>
        Model.Of("Boat", Shape.Combine(
            Props.SailingBoat(Color.Hex(0xB86A3A)),
            Shape.Many(flags, i => Shapes.Extrude([new(0, 0), new(1.1f, -0.35f), new(0, -0.7f)], 0.05f).Move(0.1f, 4.2f - i * 0.8f, 0.3f))
                .Paint(flag),
            Shapes.Cylinder(0.9f, 0.1f, 16).Move(0, 0.75f, -0.8f).Paint(flag)), Model.Glossy);

    /// <summary>A sushi half under the water, with drops flying.</summary>
    private static SceneObject SplashPicture() =>
        Model.Of("Splash", Shape.Combine(
            Shapes.Disc(3.2f, 24).Paint(Tints.Sea),
            Shapes.Torus(1.1f, 0.16f, 16, 5).Up(0.05f).Paint(Color.Hex(0xBDEBFF)),
            SushiModels.All[0].Build().Turn(20, 0, -25).Scale(1.6f).Move(0, -0.5f, 0),
            Shape.Many(7, i => Shapes.Sphere(0.14f - 0.01f * i, 6)
                .Move(1.3f * MathF.Cos(i * 0.9f), 0.6f + 0.25f * (i % 3), 1.1f * MathF.Sin(i * 0.9f))
                .Paint(Color.Hex(0xD9F4FF)))), Model.Glossy);
}
